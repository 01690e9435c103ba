/// <summary>The headings, captions and hints that a window reads, each where the player looks for it.</summary>
public sealed class WindowWordsTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("图鉴", "图鉴|换一身血，走另一条路|从凡人到大乘的门径|丹药、灵石与机缘|兑换来的，和拼命换来的|敌我双方的看家本领|各个渡口等着你的东西|只在生死之间松动")]
    [InlineData("交换", "交换轮回者|交换尚未开放|通往别的渡船的航线还没有开通，\n你的轮回者都会留在船上。")]
    [InlineData("模拟战", "模拟战|剩余次数")]
    [InlineData("sheet", "因子|心性|改名|技能|生平|属性")]
    [InlineData("story", "生平|〈|〉")]
    [InlineData("天赋", "天赋|拖动星图，从中央的誓言点起|天赋点")]
    [InlineData("设置", "设置|音量|游戏速度|1×|2×|4×")]
    [InlineData("item", "装备|加成|技能")]
    [InlineData("lineage", "血统|加成|技能|进阶")]
    [InlineData("method", "修真功法|成长|炼气至元婴的技能")]
    public void AWindowReadsItsOwnWords(string opening, string words)
    {
        var squad = UnitManager.Instance.players;
        switch (opening)
        {
            case "sheet":
                PlayerIntroducePanel.Open(squad[0]);
                break;
            case "story":
                PlayerIntroducePanel.Open(squad[0]);
                driver.Click("生平");
                break;
            case "item":
                EquipmentInfoPanel.Open(Fixture.Get<Equipment>("木剑"));
                break;
            case "lineage":
                LineageInfoPanel.Open(Fixture.Get<Lineage>("凡胎"));
                break;
            case "method":
                ImmortalGongfaInfoPanel.Open(SOManager.Instance.gongfas[0]);
                break;
            default:
                driver.Click(opening);
                break;
        }
        driver.Step();

        var shown = driver.Widgets().OfType<Label>().Where(label => label.Opacity > 0).Select(label => label.Text).ToHashSet();
        string[] missing = [.. words.Split('|').Where(word => !shown.Contains(word))];
        Assert.Equal([], missing);
    }

    // The exchange is not open yet: its buttons are there to be seen, and do nothing.
    [Fact]
    public void TheExchangesButtonsCannotBePressed()
    {
        driver.Click("交换");
        var window = driver.Window<TransferPanel>();
        Assert.True(window.mHostReadyBtn.IsDisabled && window.mGuestConnectBtn.IsDisabled);
    }
}
