/// <summary>
/// Drives the ad bench by its button captions against a FakeAdSdk, which records each request and
/// leaves every callback to the test. The constructor builds the bench around the fake before a
/// test body runs, and xUnit makes a new instance for each test, so nothing recorded in the fake
/// carries over. A test clicks a caption, raises a callback on the listener in sdk.Loading, and
/// reads the outcome from sdk.Showing, the log or the toast.
/// </summary>
public sealed class AdBenchTests : StageTest
{
    private readonly FakeAdSdk sdk = new();

    public AdBenchTests() => AdScenes.BuildBench(sdk);

    [Fact]
    public void NothingIsShownBeforeItIsLoadedNorAfterItWasUsed()
    {
        driver.Click("播放视频");
        driver.Click("展示插屏");
        Assert.Null(sdk.Showing);
        Assert.True(driver.Sees("请先加载广告或等广告加载完成\n请先加载广告或等待广告加载完成"));

        driver.Click("加载视频");
        ((IRewardLoadListener)sdk.Loading!).OnCached();
        Assert.Null(sdk.Showing);
        driver.Click("播放视频");
        // The fake sets SceneType only in ShowRewardVideo, so the 10 shows that the click took the
        // video path and passed a scene type.
        Assert.Equal(10, sdk.SceneType);

        driver.Click("加载新版式");
        sdk.Loading.OnLoaded();
        driver.Click("展示插屏");
        sdk.Showing!.OnShown();
        // The fake does not clear Showing by itself; emptying it here lets the null check below
        // detect a second show.
        sdk.Showing = null;
        driver.Click("展示插屏");
        driver.Click("播放视频");
        Assert.Null(sdk.Showing);

        // What the service closed is used up as well.
        driver.Click("加载视频");
        var video = (IRewardLoadListener)sdk.Loading!;
        video.OnCached();
        ((IAdShowListener)video).OnClosed();
        driver.Click("加载插屏");
        sdk.Loading!.OnLoaded();
        ((IAdShowListener)sdk.Loading).OnClosed();
        driver.Click("播放视频");
        driver.Click("展示插屏");
        Assert.Null(sdk.Showing);
    }

    [Fact]
    public void TheBenchAsksWithItsOwnUnits()
    {
        var settings = ServiceSettings.Instance;
        Array.ForEach(["初始化", "加载视频", "加载新版式", "加载横幅"], caption => driver.Click(caption));

        Assert.Equal((settings.AdAppId, "渡界录2", new AdSdkConfig(true, true)), sdk.App);
        // Units fill in click order and 初始化 records only App, so the video is Units[0] and the
        // interstitial and banner follow in Units[1..].
        Assert.Equal((settings.BenchRewardUnit, settings.AdAppId, false),
            (sdk.Units[0].UnitId, sdk.Units[0].UserId, sdk.Units[0].PrefersExpress));
        Assert.Contains(driver.Logged, line => (line.Kind, line.Text) == (LogKind.Error, AdRequests.LogTag + "setupMSDK"));
        Assert.Contains(AdRequests.LogTag + "Load NormalReward Vertical", Logged);
        Assert.Equal(
            [
                new AdUnit(settings.BenchInterstitialUnit, 414, 300)
                {
                    PrefersExpress = true,
                    PrefersExpress2 = true,
                    Video = new(false, true),
                },
                new AdUnit(settings.BenchBannerUnit, 320, 150) { RefreshSeconds = 10 },
            ],
            sdk.Units[1..]);
    }

    // The bench's messages clear after three seconds of game time, so at four times the speed in under one.
    [Fact]
    public void TheMessagesClearInGameTime()
    {
        Time.Scale = 4;
        driver.Click("播放视频");
        var toast = driver.Views<Toast>().Single();

        // At scale 4, 0.6 s is 2.4 s of game time, still inside the three; 0.25 s more makes 3.4
        // s.
        driver.Wait(0.6f);
        Assert.Equal(1, toast.Root.Opacity);
        driver.Wait(0.25f);
        Assert.Equal(0, toast.Root.Opacity);
    }
}
