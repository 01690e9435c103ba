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
    public void TheTestSheetTakesThePlaceOfItsButtonUntilItIsClosed()
    {
        bool ButtonShown() => driver.Widgets().OfType<IconButton>().Any(button => driver.Sees("测试", button));
        driver.Click("测试");
        Assert.False(ButtonShown());
        driver.Click(CloseButton.Id);

        Assert.False(driver.Sees("每人 1000 奖励点"));
        Assert.True(ButtonShown() && driver.TryClick("测试"));
    }

    // Windows open before any close, so a window on both lists ends closed.
    [Fact]
    public void AClickSwitchOpensItsWindowsAndThenClosesItsOwn()
    {
        var button = new Widget { Width = 200, Height = 200 };
        button.Attach(new UIQuickSwitch
        {
            openWindow = [EWindowId.SettingPanel, EWindowId.PlayerInfoPanel],
            closeWindow = [EWindowId.MainPanel, EWindowId.SettingPanel],
        });
        driver.Stage.Canvas.Add(button);
        driver.ClickAt(driver.PointOn(button)!.Value);

        Assert.Equal((false, true, false),
            (driver.IsOpen(EWindowId.SettingPanel), driver.IsOpen(EWindowId.PlayerInfoPanel), driver.IsOpen(EWindowId.MainPanel)));
    }

    [Fact]
    public void TheMenuOpensOverTheFerry() =>
        Assert.Equal([true, false], WorldManager.Instance.fightGrids.Select(ground => ground.Active));

    // In game time, so at a higher speed the whole notice passes sooner.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ANoticeUnfoldsStaysForItsTimeAndFoldsAway(float speed)
    {
        Time.Scale = speed;
        UIManager.Instance.MessageNotice("到了", 1);
        var scales = Lifetime(driver.Views<Notice>().Single());

        int unfolded = scales.IndexOf(1), folding = scales.FindIndex(unfolded, scale => scale < 1);
        int folded = scales.IndexOf(0, folding);
        // Measured in frames, so to within one frame of game time.
        double[] expected = [0.3, 1, 1.3, 1.4], measured = [.. new[] { unfolded, folding, folded, scales.Count }
            .Select(frames => frames * (double)Driver.FrameSeconds * speed)];
        Assert.All(expected.Zip(measured), pair => Assert.Equal(pair.First, pair.Second, Math.Max(0.05, 1.5 * speed / 60)));
    }

    // The card is black before a story step changes the scene behind it, 0.32 s in, and gone after its fade out; all in
    // game time.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheBlackCardCoversTheStepBehindItInGameTime(float speed)
    {
        Time.Scale = speed;
        UIManager.Instance.BlackDialog("三日后");
        var card = driver.Views<BlackDialog>().Single();
        Assert.True(driver.Sees("三日后", card.Root));
        List<float> opacities = [];
        while (!card.IsDestroyed && opacities.Count < 600)
        {
            driver.Step();
            opacities.Add(card.Root.Opacity);
        }

        // Each of its three stages may start a frame late.
        double frame = Driver.FrameSeconds * speed;
        Assert.InRange((opacities.IndexOf(1) + 1) * frame, 0.2, 0.32);
        Assert.InRange(opacities.Count * frame, 1.1 - frame, 1.1 + 3.5 * frame);
        var fading = opacities[opacities.LastIndexOf(1)..];
        Assert.Equal(fading.OrderDescending(), fading);
        Assert.InRange(fading[^1], 0, 0.1f);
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
