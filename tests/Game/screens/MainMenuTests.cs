public sealed class MainMenuTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    // Mortal cultivators show what they were paid: one without the SP to begin keeps every point, and one who begins
    // writes how far the rest took it, 1300 BP and 1 SP after the initiation (1000 and 1) and a cushion (200 and 1).
    [Theory]
    [InlineData("每人 1000 奖励点", 1000, "凡人", "")]
    [InlineData("每人 2500 奖励点和 1 个 C 级支线剧情", 0, "炼气", "提升了共计680点修为进度")]
    public void EveryoneIsPaidTheTestPointsAndSpendsThemAtOnce(string button, int kept, string realm, string told)
    {
        var squad = FixtureSquad.Of(PlayerType.修真, PlayerType.修真);
        driver.Click("测试");
        driver.Click(button);

        Assert.All(squad, member =>
        {
            Assert.Equal((kept, 0, realm), (member.BP, member.SP, member.immortal!.m_name));
            Assert.EndsWith(told, member.story[^1].datas.LastOrDefault()?.introduce ?? "");
        });
    }

    [Fact]
    public void TheMenuOpensOverTheFerry() =>
        Assert.Equal([true, false], WorldManager.Instance.fightGrids.Select(ground => ground.Active));

    [Fact]
    public void ANoticeUnfoldsStaysForItsTimeAndFoldsAway()
    {
        UIManager.Instance.MessageNotice("到了", 1);
        var scales = Lifetime(driver.Views<Notice>().Single());

        int unfolded = scales.IndexOf(1), folding = scales.FindIndex(unfolded, scale => scale < 1);
        int folded = scales.IndexOf(0, folding);
        Assert.Equal([0.3, 1, 1.3, 1.4], new[] { unfolded, folding, folded, scales.Count }.Select(Seconds));
    }

    // A notice folds away for 0.4 s after its time.
    [Theory]
    [InlineData("保存", "保存成功", 300)]
    [InlineData("开始战斗", "剩余次数不足", 1000)]
    [InlineData("开始战斗", "两队都要有人上场", 1000)]
    public void TheMenusNoticesSayWhatHappenedForTheirTime(string button, string text, int milliseconds)
    {
        if (button == "开始战斗")
        {
            // With no tries left the empty sides go unmentioned.
            if (text == "剩余次数不足")
                GameManager.Instance.AddArenaNumber(-GameManager.Instance.arenaNumber);
            driver.Click("模拟战");
        }
        driver.Click(button);
        var notice = driver.Views<Notice>().Single();

        Assert.True(driver.Sees(text, notice.Root));
        Assert.Equal((milliseconds + 400) / 1000.0, Seconds(Lifetime(notice).Count));
    }

    [Fact]
    public void AMessageShowsItsTitleAboveItsText()
    {
        UIManager.MessageUnEnterPanel("渡口", "船还没来。");
        var sheet = driver.Window<MessageUnEnterPanel>().Root.Tree().OfType<Sheet>().Single();
        Assert.Equal("渡口", sheet.Heading.Text);
        Assert.True(driver.Sees("船还没来。", sheet));
    }

    private static double Seconds(int frames) => Math.Round(frames * (double)Driver.FrameSeconds, 1);

    /// <summary>The height of the notice at the end of each frame until it goes back to its pool.</summary>
    private List<float> Lifetime(Notice notice)
    {
        List<float> scales = [];
        while (notice.Root.IsActiveInTree && scales.Count < 600)
        {
            driver.Step();
            scales.Add(notice.Root.Scale.Y);
        }
        return scales;
    }
}
