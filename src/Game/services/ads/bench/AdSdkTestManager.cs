/*
 * Drives rewarded, interstitial and banner ads by hand and reports each event to the log and the
 * toast. A load passes a listener to sdk, and that listener raises the matching flag here. The
 * show methods check the flag together with the readiness that sdk reports, and a banner needs no
 * separate show. Call setupMSDK before loading anything.
 */
using static AdRequests;

/// <summary>The developers' bench for the three kinds of ad. Nothing it does reaches the game.</summary>
public sealed partial class AdSdkTestManager : Component
{
    private const int SceneType = 10;
    private const int BannerRefreshSeconds = 10;

    public required IAdSdk sdk;
    public required Toast toast;

    private IAdOptionSource? mAdManager;
    private bool rewardCached;
    private bool interstitialLoaded;

    /// <summary>
    /// Asked of sdk on first use and then kept.
    /// </summary>
    private IAdOptionSource Options => mAdManager ??= sdk.GetAdManager();

    public void setupMSDK()
    {
        sdk.InitForGame();
        Log.Error(LogTag + "setupMSDK");
        toast.Show("setupMSDK");
    }

    public void ReturnMainScene()
    {
        Stage.Current.LoadScene(AdScenes.Launcher);
        // A listener may still report after this. Show ignores a destroyed toast, so only the log
        // gets the message.
        toast.Root.Destroy();
    }

    public void LoadNormalRewardAdV()
    {
        Log.Info(LogTag + "Load NormalReward Vertical");
        LoadRewardAd(ServiceSettings.Instance.BenchRewardUnit, false);
    }

    public void LoadRewardAd(string unitID, bool getExpress) =>
        sdk.LoadRewardVideo(Options.RewardUnit(unitID, ServiceSettings.Instance.AdAppId, getExpress), new RewardListener(this));

    public void ShowRewardAd()
    {
        if (!rewardCached || !sdk.IsRewardVideoReady)
        {
            Report(NotLoadedYet);
            return;
        }
        sdk.ShowRewardVideo(new RewardListener(this), SceneType);
        // Cleared even when the show fails, so the next attempt needs a new load.
        rewardCached = false;
    }

    public void LoadInterstitalAd(bool useExpress2IfCanForGDT)
    {
        var unit = new AdUnit(ServiceSettings.Instance.BenchInterstitialUnit, 414, 300)
        {
            PrefersExpress = true,
            Video = Options.FullScreenVideoOption(useExpress2IfCanForGDT, muted: false),
            PrefersExpress2 = useExpress2IfCanForGDT,
        };
        sdk.LoadInterstitial(unit, new InterstitialListener(this));
    }

    public void ShowInterstitalAd()
    {
        // The flag is not cleared here. The listener does that when the ad is shown or closed.
        if (interstitialLoaded && sdk.IsInterstitialReady)
            sdk.ShowInterstitial(new InterstitialListener(this));
        else
            Report("请先加载广告或等待广告加载完成");
    }

    public void LoadBannerAd()
    {
        var listener = new Listener(this, "Banner");
        var unit = new AdUnit(ServiceSettings.Instance.BenchBannerUnit, 320, 150) { RefreshSeconds = BannerRefreshSeconds };
        // One listener takes both roles, because the service puts the banner up itself once it is
        // loaded.
        sdk.LoadBanner(unit, listener, listener);
    }

    private void Report(string text)
    {
        Log.Info(LogTag + text);
        toast.Show(text);
    }
}
