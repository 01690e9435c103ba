/// <summary>A desktop has no ad service. This one shows cards of the game's own and never uses the network.</summary>
/// <param name="layer">Where the cards are shown.</param>
public sealed class LocalAdSdk(Widget layer) : Component, IAdSdk, IAdOptionSource
{
    public const int NotInitialised = 1;
    public const int NothingLoaded = 2;

    private bool isInitialised;
    /// <summary>
    /// There is room for one video: a newer load replaces it, and showing it empties the place.
    /// </summary>
    private AdUnit? cachedVideo;
    private bool hasInterstitial;
    private View? fullScreen;
    private BannerCard? banner;
    private int trades;

    /// <summary>
    /// An open full-screen card blocks both kinds, so two never lie on top of each other. A banner
    /// does not count.
    /// </summary>
    public bool IsRewardVideoReady => cachedVideo != null && !fullScreen.Exists();
    public bool IsInterstitialReady => hasInterstitial && !fullScreen.Exists();
    public AdNetwork BestNetwork { get; private set; } = new("local", "0", "");

    public void Init(string appId, string appName, AdSdkConfig config) => isInitialised = true;

    public IAdOptionSource GetAdManager() => this;

    public VideoOption RewardVideoOption(bool muted) => new(muted);

    public VideoOption FullScreenVideoOption(bool useExpress2, bool muted) => new(muted, useExpress2);

    public void LoadRewardVideo(AdUnit unit, IRewardLoadListener listener) => Run(Load(listener, () =>
    {
        listener.OnLoaded();
        // Stored before OnCached, because AdManager shows the video from within that call and
        // needs IsRewardVideoReady to be true by then.
        cachedVideo = unit;
        listener.OnCached();
    }));

    public void ShowRewardVideo(IRewardShowListener listener, int? sceneType = null)
    {
        if (!IsRewardVideoReady || cachedVideo is not { } unit)
        {
            listener.OnShowFailed(NothingLoaded, "没有可播放的视频");
            return;
        }
        // Taken out before the card appears, so one load gives one showing.
        cachedVideo = null;
        // Must precede Show, whose OnShown makes AdManager's listener read the unit's id from
        // here.
        BestNetwork = BestNetwork with { UnitId = unit.UnitId };
        var reward = new RewardDetails(unit.RewardName, unit.RewardAmount)
        {
            TradeId = $"local-{++trades}",
            Passed = true,
            NetworkName = BestNetwork.Name,
        };
        Show(fullScreen = new RewardVideoCard(reward, listener), listener);
    }

    public void LoadInterstitial(AdUnit unit, IAdLoadListener listener) => Run(Load(listener, () =>
    {
        // Set before the listener hears of it, so that it could show the ad straight from
        // OnLoaded.
        hasInterstitial = true;
        listener.OnLoaded();
    }));

    public void ShowInterstitial(IAdShowListener listener)
    {
        if (!IsInterstitialReady)
        {
            listener.OnShowFailed(NothingLoaded, "没有可展示的插屏");
            return;
        }
        // Used up before showing, like the video, so the next showing needs a new load.
        hasInterstitial = false;
        Show(fullScreen = new InterstitialCard(listener), listener);
    }

    public void LoadBanner(AdUnit unit, IAdLoadListener loadListener, IAdShowListener showListener) =>
        Run(Load(loadListener, () =>
        {
            // A new banner replaces the old one, whose listener gets no OnClosed because Dismiss
            // is passed over.
            banner?.Root.Destroy();
            loadListener.OnLoaded();
            Show(banner = new BannerCard(unit.RefreshSeconds, showListener), showListener);
        }));

    /// <summary>
    /// The card is in the layer before the listener hears OnShown.
    /// </summary>
    private void Show(View card, IAdShowListener listener)
    {
        layer.Add(card);
        listener.OnShown();
    }

    // Like a real service, it never answers within the call.
    private IEnumerator<Wait> Load(IAdLoadListener listener, Action deliver)
    {
        yield return Wait.Frame;
        // Checked after the wait, so an Init made later in the same frame as the load still
        // counts. Without one the listener gets OnError and nothing is stored or shown.
        if (isInitialised)
            deliver();
        else
            listener.OnError(NotInitialised, "广告服务尚未初始化");
    }
}
