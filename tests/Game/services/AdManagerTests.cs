/// <summary>
/// Tests AdManager in the main scene, once through the local video and otherwise through a
/// FakeAdSdk put into AdManager.Instance.sdk. Load makes that swap, asks for a video and returns
/// the listener on which a test raises the service's callbacks. Results are read from the log, the
/// notices, the arena count and the static flag rewardVideoAdLoadSuccess, which several tests also
/// set by hand. Loading and Showing are null until a request or a show has reached the fake.
/// </summary>
public sealed class AdManagerTests() : StageTest(MainScene.Name)
{
    private const string Tag = AdRequests.LogTag;

    private readonly FakeAdSdk sdk = new();

    private static int Tries => GameManager.Instance.GetArenaNumber();

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 0)]
    public void TheLocalVideoPaysOnceAndOnlyWhenWatchedToTheEnd(bool skip, int earned)
    {
        driver.StartGame().Click("模拟战");
        int before = Tries;
        // The card must still be up after Seconds - 0.5 of waiting, so it cannot run on scaled
        // time: at four times the speed it would have ended long before.
        Time.Scale = 4;
        driver.Click("看短片 +12");
        // Asks for another video while one is playing. The exact count and the empty card list at
        // the end show that this neither pays nor leaves a second card.
        AdManager.Instance.LoadNormalRewardAdV();
        driver.Wait(RewardVideoCard.Seconds - 0.5f);
        Assert.True(driver.Sees(StandInNote.Mark));
        Assert.Equal(before, Tries);

        if (skip)
            driver.Click("跳过，不领奖励");
        // Twice the full length gives a second card, had one opened, time to finish and pay too,
        // so a double payment would show in the count.
        driver.Wait(RewardVideoCard.Seconds * 2);

        // Compares the stored count and the panel's label together, so a payment that did not
        // refresh the open panel fails as well.
        Assert.Equal((before + earned, $"{Tries}"), (Tries, driver.Window<SimulationBattlePanel>().number.Text));
        Assert.Empty(driver.Views<RewardVideoCard>());
    }

    [Fact]
    public void ACachedVideoIsShownAtOnceAndOnlyOnce()
    {
        var loading = Load();
        Assert.Equal(
            new AdUnit("unit", 1080, 1920)
            {
                RewardName = "竞技场次数",
                RewardAmount = 12,
                UserId = ServiceSettings.Instance.AdUserId,
                MediaExtra = "media_extra",
                PrefersExpress = true,
                Video = new VideoOption(Muted: true),
            },
            Assert.Single(sdk.Units));

        // OnCached alone leads to the show: no ShowRewardAd call is made before Showing is
        // checked.
        loading.OnCached();
        Assert.NotNull(sdk.Showing);

        // Emptied by hand, so that the null check after ShowRewardAd means the cached video was
        // used up and not merely that nothing changed.
        sdk.Showing = null;
        AdManager.Instance.ShowRewardAd();
        Assert.Null(sdk.Showing);
        Assert.True(driver.Sees(Tag + "请先加载广告或等广告加载完成"));
    }

    [Fact]
    public void AVideoThatIsNotReadyStaysCachedAndLoadErrorsAreShown()
    {
        sdk.IsRewardVideoReady = false;
        // With the service not ready, OnCached sets the flag but starts no show. The failed second
        // load on the next line leaves that flag standing.
        Load().OnCached();
        Load().OnError(40, "no fill");

        Assert.Null(sdk.Showing);
        Assert.True(AdManager.rewardVideoAdLoadSuccess);
        Assert.True(driver.Sees(Tag + "OnRewardVideoAdLoadError-- code : 40--message : no fill"));

        // The video was the service's, which goes with the manager: a later one finds nothing cached.
        AdManager.Instance.Owner.Destroy();
        // The flag is static and would outlive its manager unless the teardown clears it; one
        // frame is given for that.
        driver.Step();
        Assert.False(AdManager.rewardVideoAdLoadSuccess);
    }

    [Fact]
    public void OnlyAVerifiedRewardAddsTriesAndShowErrorsAreLogged()
    {
        int before = Tries;
        Load().OnCached();
        var showing = (IRewardShowListener)sdk.Showing!;
        // Drops what loading and caching logged, so that the list below holds only the lines of
        // the callbacks raised here.
        driver.Logged.Clear();

        // The service's own word that the video is on screen, or gone, uses it up too.
        AdManager.rewardVideoAdLoadSuccess = true;
        showing.OnShown();
        // Kept in a local because the flag is set again below to test OnClosed separately.
        bool cachedAfterShown = AdManager.rewardVideoAdLoadSuccess;
        showing.OnRenderFailed(1, "a");
        showing.OnVideoError(2, "b");
        showing.OnFillFailed("c");
        showing.OnShowFailed(3, "d");
        showing.OnVideoComplete();
        showing.OnClicked();
        showing.OnSkipped();
        ((AdManager.RewardAdInteractionListener)showing).OnRewardVerifyFail();
        AdManager.rewardVideoAdLoadSuccess = true;
        showing.OnClosed();
        Assert.Equal((false, false), (cachedAfterShown, AdManager.rewardVideoAdLoadSuccess));
        // One line for each callback in call order, except that OnShown writes two: the second
        // reports the fake's BestNetwork, hence net, 7 and 42.
        string[] lines =
        [
            "expressRewardAd show", "Best RewardVideoAd adnType:net, ecpm:7,  ritID:42", "code : 1--message = a",
            "play error code:2,errMsg:b", "fillFailMessageInfo:c", "OnAdShowFailed Errcode:3, errMsg:d",
            "expressRewardAd complete", "expressRewardAd bar click", "expressrewardAd OnSkippedVideo for Android",
            "OnRewardVerifyFail", "expressRewardAd close",
        ];
        Assert.Equal(lines.Select(line => Tag + line), Logged);

        // The details of a reward, one to a line, in the service's order.
        driver.Logged.Clear();
        var details = new RewardDetails("竞技场次数", 12)
        {
            TradeId = "t-1",
            Passed = true,
            VerifiedByServer = false,
            NetworkName = "net",
            Reason = "r",
            ErrorCode = 5,
            ErrorMessage = "m",
            RewardType = 1,
            RewardPropose = 0.5f,
        };
        showing.OnRewardVerify(false, details);
        // The values of the details above as text, in the expected order; the two booleans differ
        // so that swapping them would be noticed.
        string[] told = ["竞技场次数", "12", "t-1", "True", "False", "net", "r", "5", "m", "1", "0.5"];
        var said = Assert.Single(Logged).Split('\n');
        // The verdict comes first and the 11 details follow, 12 lines in all. The count is checked
        // before the pairing because Zip stops silently at the shorter side.
        Assert.Equal((Tag + "verify: False", told.Length + 1), (said[0], said.Length));
        Assert.All(told.Zip(said[1..]), pair => Assert.EndsWith(" " + pair.First, pair.Second));
        driver.Logged.Clear();

        // The first argument decides: false pays nothing, even when the details say Passed.
        showing.OnRewardVerify(false);
        showing.OnRewardVerify(false, new RewardDetails("", 99) { Passed = true });
        Assert.Equal(before, Tries);
        showing.OnRewardVerify(true);
        showing.OnRewardVerify(true, new RewardDetails("", 99));
        // Two verified rewards pay 12 each, hence 24. The 99 in the second one's details is
        // ignored.
        Assert.Equal(before + 24, Tries);
    }

    // Each notice folds away for 0.4 s after its time.
    [Theory]
    [InlineData("error", "OnRewardVideoAdLoadError-- code : 40--message : no fill", 2)]
    [InlineData("loaded", "OnRewardVideoAdLoad", 1)]
    [InlineData("cached", "OnRewardVideoCached", 1)]
    [InlineData("show", "请先加载广告或等广告加载完成", 0.3f)]
    public void EachNoticeAboutAVideoStaysForItsOwnTime(string happening, string text, float seconds)
    {
        // Keeps the cached case to its notice alone, since OnCached would otherwise go on to show
        // the video.
        sdk.IsRewardVideoReady = false;
        var loading = Load();
        // The last case asks for a show while nothing is cached, which is what brings up the "load
        // first" notice.
        Action happen = happening switch
        {
            "error" => () => loading.OnError(40, "no fill"),
            "loaded" => loading.OnLoaded,
            "cached" => loading.OnCached,
            _ => AdManager.Instance.ShowRewardAd,
        };
        happen();

        var notice = driver.Views<Notice>()
            .Single(notice => driver.Widgets(notice.Root).OfType<Label>().Any(label => label.Text == Tag + text));
        // Counts frames until the notice leaves the tree. The cap of 600 ends the loop if it never
        // does, and the time check then fails instead of the test hanging.
        int frames = 0;
        for (; notice.Root.IsActiveInTree && frames < 600; frames++)
            driver.Step();
        // A notice of 1 s should take about 1.4 s with its folding; 0.05 s of slack absorbs the
        // rounding to whole frames.
        Assert.Equal(seconds + 0.4, frames * (double)Driver.FrameSeconds, 0.05);
    }

    [Fact]
    public void TheVideoOfTheLayoutsButtonIsTheLiveOneInItsPlainForm()
    {
        AdManager.Instance.sdk = sdk;
        driver.Logged.Clear();
        AdManager.Instance.LoadNormalRewardAdV();

        Assert.Equal([Tag + "Load NormalReward Vertical"], Logged);
        var unit = Assert.Single(sdk.Units);
        // Load passes getExpress: true and a unit of its own, whereas this path takes the unit
        // from the settings and asks for the plain form.
        Assert.Equal((ServiceSettings.Instance.AdRewardUnit, false), (unit.UnitId, unit.PrefersExpress));
    }

    /// <summary>
    /// Puts the fake in place, requests a video and returns the listener the manager handed over.
    /// Each call makes a new request, so sdk.Loading then belongs to the latest one.
    /// </summary>
    private IRewardLoadListener Load()
    {
        AdManager.Instance.sdk = sdk;
        AdManager.Instance.LoadRewardAd("unit", getExpress: true);
        return (IRewardLoadListener)sdk.Loading!;
    }
}
