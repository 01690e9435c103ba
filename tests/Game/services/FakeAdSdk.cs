/// <summary>Keeps what it is asked, and leaves every notification to the test.</summary>
public sealed class FakeAdSdk : IAdSdk, IAdOptionSource
{
    public List<AdUnit> Units { get; } = [];
    /// <summary>
    /// Holds the listener of the latest load only, whichever kind of ad it was for; an earlier one
    /// must be kept by the test.
    /// </summary>
    public IAdLoadListener? Loading { get; private set; }
    /// <summary>
    /// Settable so that a test can empty it between two shows, as nothing here does so.
    /// </summary>
    public IAdShowListener? Showing { get; set; }
    public int? SceneType { get; private set; }
    public (string Id, string Name, AdSdkConfig Config)? App { get; private set; }

    public bool IsRewardVideoReady { get; set; } = true;
    public bool IsInterstitialReady => true;
    public AdNetwork BestNetwork => new("net", "7", "42");

    public void Init(string appId, string appName, AdSdkConfig config) => App = (appId, appName, config);

    /// <summary>
    /// The fake is its own option source, so the options built below end up in the recorded units.
    /// </summary>
    public IAdOptionSource GetAdManager() => this;

    public VideoOption RewardVideoOption(bool muted) => new(muted);

    public VideoOption FullScreenVideoOption(bool useExpress2, bool muted) => new(muted, useExpress2);

    /// <summary>
    /// Shares the interstitial's recording, which keeps Units in one order across the kinds of ad.
    /// </summary>
    public void LoadRewardVideo(AdUnit unit, IRewardLoadListener listener) => LoadInterstitial(unit, listener);

    /// <summary>
    /// Both are replaced at each call, so a show without a scene type sets SceneType back to null.
    /// </summary>
    public void ShowRewardVideo(IRewardShowListener listener, int? sceneType = null) =>
        (Showing, SceneType) = (listener, sceneType);

    public void LoadInterstitial(AdUnit unit, IAdLoadListener listener)
    {
        Units.Add(unit);
        Loading = listener;
    }

    public void ShowInterstitial(IAdShowListener listener) => Showing = listener;

    /// <summary>
    /// The show listener is dropped: a test can answer a banner's load through Loading, but cannot
    /// raise its show callbacks.
    /// </summary>
    public void LoadBanner(AdUnit unit, IAdLoadListener loadListener, IAdShowListener showListener) =>
        LoadInterstitial(unit, loadListener);
}
