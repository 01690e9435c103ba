/// <summary>What the game needs of an ad service. Every notification arrives on the main thread.</summary>
public interface IAdSdk
{
    bool IsRewardVideoReady { get; }
    bool IsInterstitialReady { get; }

    /// <summary>The network that won the rewarded video being shown.</summary>
    AdNetwork BestNetwork { get; }

    void Init(string appId, string appName, AdSdkConfig config);

    IAdOptionSource GetAdManager();

    void LoadRewardVideo(AdUnit unit, IRewardLoadListener listener);

    void ShowRewardVideo(IRewardShowListener listener, int? sceneType = null);

    void LoadInterstitial(AdUnit unit, IAdLoadListener listener);

    void ShowInterstitial(IAdShowListener listener);

    /// <summary>A banner shows as soon as it has loaded.</summary>
    void LoadBanner(AdUnit unit, IAdLoadListener loadListener, IAdShowListener showListener);
}
