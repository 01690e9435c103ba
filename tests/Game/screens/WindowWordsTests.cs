/// <summary>The headings, captions and hints that a window reads, each where the player looks for it.</summary>
public sealed class WindowWordsTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    // Read within the window itself: the menu beneath has captions of the same words.
    [Theory]
    [InlineData("图鉴", typeof(IllustratedSelectPanel), "图鉴|换一身血，走另一条路|从凡人到大乘的门径|丹药、灵石与机缘|兑换来的，和拼命换来的|敌我双方的看家本领|各个渡口等着你的东西|只在生死之间松动")]
    [InlineData("交换", typeof(TransferPanel), "交换轮回者|交换尚未开放|通往别的渡船的航线还没有开通，\n你的轮回者都会留在船上。|发起交换|加入交换")]
    [InlineData("host", typeof(TransferPanel), "你的连接码|— — — —|准备")]
    [InlineData("guest", typeof(TransferPanel), "对方的连接码|连接")]
    [InlineData("模拟战", typeof(SimulationBattlePanel), "模拟战|剩余次数|补充次数|看短片 +12|队伍1|队伍2|＋轮回者|＋敌人|还没有人上场|开始战斗")]
    [InlineData("creator", typeof(SimulationBattlePanel), "创建轮回者|原生|修真|血统|更换|基因锁|装备|通用|武器|特殊|选择|清空|加入队伍")]
    [InlineData("cultivator", typeof(SimulationBattlePanel), "功法|境界")]
    [InlineData("fight", typeof(EndSimulationPanel), "提前结束，算队伍1认输|结束战斗")]
    [InlineData("results", typeof(SimulationFightDataPanel), "战果|胜者|返回")]
    [InlineData("sheet", typeof(PlayerIntroducePanel), "因子|心性|改名|技能|生平|属性|只看基础值|通用|武器|特殊|破坏因子|反射因子|体能因子|能量因子|心神因子|混乱|守序|邪恶|善良|感性|理性")]
    [InlineData("story", typeof(StoryPanel), "生平|〈|〉")]
    [InlineData("quiet story", typeof(StoryPanel), "这段日子平平淡淡，没有留下什么。")]
    [InlineData("skills", typeof(SkillListPanel), "技能|还没有学会任何技能")]
    [InlineData("attributes", typeof(AttributePanel), "属性")]
    [InlineData("cultivation", typeof(ImmortalInfoPanel), "修行|修为|/|突破概率|本境界技能|这一境界没有功法技能|丹药与机缘|这一境界还没有借助外物|修炼与突破")]
    [InlineData("天赋", typeof(TalentTreePanel), "天赋|拖动星图，从中央的誓言点起|天赋点")]
    [InlineData("设置", typeof(SettingPanel), "设置|音量|游戏速度|1×|2×|4×")]
    [InlineData("item", typeof(EquipmentInfoPanel), "装备|加成|技能|没有附带技能")]
    [InlineData("lineage", typeof(LineageInfoPanel), "血统|加成|技能|进阶")]
    [InlineData("method", typeof(ImmortalGongfaInfoPanel), "修真功法|成长|炼气至元婴的技能")]
    [InlineData("bare method", typeof(ImmortalGongfaInfoPanel), "元婴之前没有技能")]
    [InlineData("gene lock", typeof(GeneLockPanel), "基因锁|技能|下一阶")]
    [InlineData("enemy", typeof(EnemyInfoPanel), "敌人|进攻|防守|技能|身价")]
    [InlineData("队伍", typeof(PlayerInfoPanel), "队伍|放逐")]
    [InlineData("exile", typeof(PlayerInfoPanel), "下了船的人，不会再回来。|留下|确定放逐")]
    [InlineData("empty roster", typeof(PlayerInfoPanel), "船上空无一人。去招募几位轮回者吧。")]
    [InlineData("招募", typeof(NewPlayerInfoPanel), "招募|已选定 · 下一场入队|候船的人|点选下面的人，邀请上船")]
    [InlineData("测试", typeof(MainPanel), "测试|给全队发放点数，各人随即自行兑换。结果写在各自的生平里。")]
    public void AWindowReadsItsOwnWords(string opening, Type window, string words)
    {
        // The squad list is used by the cases that open a character's sheet. They take its first
        // member, so the fixture has to supply at least one.
        var squad = UnitManager.Instance.players;
        // An opening is either the caption of a menu button, handled by the default, or a name for
        // a state that takes several steps to reach. A new row whose name has no case here would
        // be clicked as a caption.
        switch (opening)
        {
            case "host" or "guest":
                driver.Click("交换");
                driver.Click(opening == "host" ? "发起交换" : "加入交换");
                break;
            case "creator" or "cultivator":
                driver.Click("模拟战");
                driver.Click("＋轮回者");
                if (opening == "cultivator")
                    driver.Click("修真");
                break;
            // Both sides need someone, or the fight is refused and its window never opens.
            case "fight" or "results":
                driver.Click("模拟战");
                foreach (int side in (int[])[0, 1])
                {
                    driver.Click("＋敌人", driver.Window<SimulationBattlePanel>().teams[side].Root);
                    driver.Click("木桩");
                }
                driver.Click("开始战斗");
                // The results need the fight to be over, and stopping it by hand avoids waiting
                // for a winner.
                if (opening == "results")
                    driver.Click("结束战斗");
                break;
            case "sheet":
                PlayerIntroducePanel.Open(squad[0]);
                break;
            // The entries are cleared before the sheet is opened, so the story window finds
            // nothing to tell and shows its quiet line.
            case "story" or "quiet story":
                if (opening == "quiet story")
                    squad[0].story[0].datas.Clear();
                PlayerIntroducePanel.Open(squad[0]);
                driver.Click("生平");
                break;
            case "skills":
                // Emptied first, because the hint under test appears only for a character without
                // skills.
                squad[0].buySkills.Clear();
                PlayerIntroducePanel.Open(squad[0]);
                driver.Click("技能");
                break;
            case "attributes":
                PlayerIntroducePanel.Open(squad[0]);
                driver.Click("属性");
                break;
            case "cultivation":
                // The character has to have a method and a realm before the window has anything to
                // show, so both are given here directly.
                squad[0].TryCultivateTo("筑基", Fixture.Get<ImmortalGongFa>("剑诀"));
                UIManager.Open<ImmortalInfoPanel>(panel => panel.SetInfo(squad[0]));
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
            case "bare method":
                // A method made by hand with no skills set, to bring up the hint. It still gets
                // five growth values and a list of six pictures, which may be null but are there
                // to be indexed.
                ImmortalGongfaInfoPanel.Open(new ImmortalGongFa
                { m_type = new ImmortalType { playerImage = new Sprite?[6] }, upgradePoint = [0, 0, 0, 0, 0] });
                break;
            case "gene lock":
                GeneLockPanel.Open(Fixture.Get<GeneLock>("未开"));
                break;
            case "enemy":
                EnemyInfoPanel.Open(Fixture.Get<EnemyInfo>("木桩"));
                break;
            case "exile":
                driver.Click("队伍");
                // This click only asks the question. The words looked for are those of the
                // confirmation, and nobody is exiled.
                driver.Click("放逐", driver.Window<PlayerInfoPanel>().nodes[0].Root);
                break;
            case "empty roster":
                // Called without a type, this leaves a squad of nobody. It has to come before the
                // roster opens for the empty hint to be shown.
                FixtureSquad.Of();
                driver.Click("队伍");
                break;
            default:
                driver.Click(opening);
                break;
        }
        // One frame passes so that what the last click opened or changed is in place before the
        // labels are read.
        driver.Step();

        // The window is found by its type and must be open by now, and the labels are then read
        // from its root downwards.
        var root = UIManager.Instance.GetWindow(UIManager.IdOf(window))!.Root;
        // Labels faded to nothing do not count as readable. The set drops repeats, so a word that
        // appears several times, such as a caption on two sides, is matched once.
        var shown = driver.Widgets(root).OfType<Label>().Where(label => label.Opacity > 0).Select(label => label.Text).ToHashSet();
        // A word must be the whole text of a label and not just a part of it. "队伍" is not found in
        // a label that reads "队伍1".
        string[] missing = [.. words.Split('|').Where(word => !shown.Contains(word))];
        // Comparing the list of missing words with an empty one makes a failure name them, where a
        // plain true or false would not.
        Assert.Equal([], missing);
    }

    // The exchange is not open yet: its buttons are there to be seen, and do nothing.
    [Fact]
    public void TheExchangesButtonsCannotBePressed()
    {
        driver.Click("交换");
        var window = driver.Window<TransferPanel>();
        // Both buttons are checked without choosing to host or to join first, so they have to be
        // disabled from the moment the window opens.
        Assert.True(window.mHostReadyBtn.IsDisabled && window.mGuestConnectBtn.IsDisabled);
    }
}
