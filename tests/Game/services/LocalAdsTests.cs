/// <summary>The game's own stand-in ads, on the bench that asks for them as a real service would be asked.</summary>
public sealed class LocalAdsTests() : StageTest(AdScenes.Bench)
{
    [Fact]
    public void AVideoCountsDownToItsRewardAndSaysSoAsItGoes()
    {
        driver.Click("初始化");
        driver.Click("加载视频");
        // The local service answers a load on a later frame, so one step must pass before its
        // messages can be read.
        driver.Step();
        Assert.EndsWith("RewardVideo loaded\nRewardVideo cached", ToastText);

        driver.Click("播放视频");
        Assert.True(driver.Sees("5 秒后获得竞技场次数 ×12"));
        Assert.Contains(Art.Get("scenes/title"),
            driver.Widgets(driver.Views<RewardVideoCard>().Single().Root).OfType<Image>().Select(image => image.Sprite));
        // After 2.1 s of the 5, 2.9 s remain and are shown rounded up as 3.
        driver.Wait(2.1f);
        Assert.True(driver.Sees("3 秒后获得竞技场次数 ×12"));
        // The video counts as used from the moment it plays, not only when it closes.
        Assert.False(driver.Stage.Find<LocalAdSdk>()!.IsRewardVideoReady);

        // Together with the 2.1 s this runs past the end. The loading messages have cleared by
        // then, so the toast can be compared in full.
        driver.Wait(RewardVideoCard.Seconds);
        Assert.Empty(driver.Views<RewardVideoCard>());
        Assert.Equal("RewardVideo complete\nRewardVideo closed", ToastText);
    }

    [Fact]
    public void ASkippedVideoClosesWithoutCompleting()
    {
        driver.Click("初始化");
        driver.Click("加载视频");
        driver.Step();
        driver.Click("播放视频");
        // Long enough for the earlier messages to clear after their three seconds, yet short of
        // the video's end at five.
        driver.Wait(3.5f);
        driver.Click("跳过，不领奖励");

        Assert.Empty(driver.Views<RewardVideoCard>());
        Assert.Equal("RewardVideo skipped\nRewardVideo closed", ToastText);
    }

    [Fact]
    public void AnInterstitialIsShownOnceForEachLoadAndClosesWithItsButton()
    {
        driver.Click("初始化");
        driver.Click("加载插屏");
        driver.Step();
        var sdk = driver.Stage.Find<LocalAdSdk>()!;
        Assert.True(sdk.IsInterstitialReady);

        driver.Click("展示插屏");
        Assert.True(driver.Sees("插屏广告"));
        // Showing uses up the load at once, while the card is still open.
        Assert.False(sdk.IsInterstitialReady);
        Assert.EndsWith("Interstitial loaded\nInterstitial shown", ToastText);
        var picture = driver.Widgets(driver.Views<InterstitialCard>().Single().Root).OfType<Image>().Single();
        Assert.Same(Art.Get("scenes/title"), picture.Sprite);
        driver.Click(picture);
        Assert.EndsWith("Interstitial clicked", ToastText);

        // Looked up inside this card because the banner's close button has the same id.
        driver.Click(CloseButton.Id, driver.Views<InterstitialCard>().Single().Root);
        Assert.Empty(driver.Views<InterstitialCard>());
        Assert.EndsWith("Interstitial closed", ToastText);
        Assert.False(sdk.IsInterstitialReady);

        // The service itself refuses what was not loaded, whoever asks.
        sdk.ShowInterstitial(new AdManager.RewardAdInteractionListener());
        // This listener logs what it hears, so each refusal can be read from the log. The
        // interstitial was used up above and no video was ever loaded.
        sdk.ShowRewardVideo(new AdManager.RewardAdInteractionListener());
        Assert.Empty(driver.Views<InterstitialCard>());
        Assert.Equal(
            [
                AdRequests.LogTag + $"OnAdShowFailed Errcode:{LocalAdSdk.NothingLoaded}, errMsg:没有可展示的插屏",
                AdRequests.LogTag + $"OnAdShowFailed Errcode:{LocalAdSdk.NothingLoaded}, errMsg:没有可播放的视频",
            ],
            Logged.TakeLast(2));
    }

    [Fact]
    public void ABannerTurnsItsSloganAtEachRefreshAndALaterOneReplacesIt()
    {
        driver.Click("初始化");
        driver.Click("加载横幅");
        driver.Step();
        Assert.True(driver.Sees("夜航船今晚照常开渡"));
        Assert.EndsWith("Banner loaded\nBanner shown", ToastText);
        driver.Click(driver.Views<BannerCard>().Single());
        Assert.EndsWith("Banner clicked", ToastText);

        // The extra 0.1 s carries each check just past a refresh: 10.1, 20.1 and 30.1 s. There are
        // three slogans, so the third refresh returns to the first.
        driver.Wait(10.1f);
        Assert.True(driver.Sees("灯笼不灭，渡口不关"));
        // The load's messages have cleared by now, and each refresh reports the banner as shown
        // again.
        Assert.Equal("Banner shown", ToastText);
        driver.Wait(10);
        Assert.True(driver.Sees("下一站，另一个世界"));
        driver.Wait(10);
        Assert.True(driver.Sees("夜航船今晚照常开渡"));

        driver.Click("加载横幅");
        driver.Step();
        // Single proves that the second banner took the first one's place and was not added beside
        // it.
        var banner = Assert.Single(driver.Views<BannerCard>());
        driver.Click(CloseButton.Id, banner.Root);
        Assert.Empty(driver.Views<BannerCard>());
        Assert.EndsWith("Banner closed", ToastText);
    }

    [Fact]
    public void ABannerOfNoRefreshAnswersOnALaterFrameAndKeepsItsFirstSlogan()
    {
        driver.Click("初始化");
        var heard = new Heard();
        // The unit sets no RefreshSeconds. One list takes both roles, so load and show callbacks
        // are heard in a single order.
        driver.Stage.Find<LocalAdSdk>()!.LoadBanner(new AdUnit("横幅", 320, 150), heard, heard);
        // Nothing may be called back from inside LoadBanner itself, as a caller may not be ready
        // for it yet.
        Assert.Empty(heard);

        driver.Wait(30);

        // Three turns at ten seconds would also end on the first slogan, so the single "shown" is
        // what rules out a refresh.
        Assert.Equal(["loaded", "shown"], heard);
        Assert.True(driver.Sees("夜航船今晚照常开渡"));
    }

    [Fact]
    public void TheBenchShowsItsLastThreeMessagesAndStartsAfreshOnceTheyClear()
    {
        // Nothing is loaded, so each click only adds a message; the fourth pushes out the oldest.
        for (int i = 0; i < 4; i++)
            driver.Click("播放视频");
        Assert.Equal(3, ToastText.Split('\n').Length);

        driver.Wait(3.1f);
        driver.Click("初始化");
        Assert.Equal("setupMSDK", ToastText);
    }

    [Fact]
    public void TheBenchsMessagesShowAboveItsCardsAndClearOnlyAQuietWhileAfterTheLast()
    {
        driver.Click("初始化");
        driver.Click("加载插屏");
        driver.Step();
        driver.Click("展示插屏");
        var (toast, card) = (driver.Views<Toast>().Single().Root, driver.Views<InterstitialCard>().Single().Root);
        var drawn = driver.Widgets().ToList();
        // Widgets are listed in drawing order, so a higher index lies on top.
        Assert.True(drawn.IndexOf(toast) > drawn.IndexOf(card));

        driver.Wait(2);
        driver.Click(CloseButton.Id, card);
        // By now the first messages are four seconds old and the last only two. All three still
        // show because a new message restarts the wait for the whole toast.
        driver.Wait(2);

        Assert.Equal((1, "Interstitial loaded\nInterstitial shown\nInterstitial closed"), (toast.Opacity, ToastText));
    }

    /// <summary>What a caller of the service hears, in order.</summary>
    private sealed class Heard : List<string>, IAdLoadListener, IAdShowListener
    {
        public void OnError(int code, string message) => Add($"error {code}");

        public void OnLoaded() => Add("loaded");

        public void OnShown() => Add("shown");

        public void OnClicked() => Add("clicked");

        public void OnClosed() => Add("closed");

        public void OnShowFailed(int code, string message) => Add($"show failed {code}");
    }

    /// <summary>
    /// Needs a toast to exist already: Single throws when there is none, or more than one. Its
    /// messages are one label, separated by newlines.
    /// </summary>
    private string ToastText => driver.Widgets(driver.Views<Toast>().Single().Root).OfType<Label>().Single().Text;
}
