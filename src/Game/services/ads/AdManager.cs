/*
 * Takes a rewarded video from request to reward. LoadNormalRewardAdV asks sdk for a video, the
 * load listener raises rewardVideoAdLoadSuccess and calls ShowRewardAd, and the show listener adds
 * the tries. Started sets up sdk, which must happen before a load can succeed.
 */
using static AdRequests;

/// <summary>Earns battle-simulator tries with rewarded videos. A video is shown as soon as it is cached.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    /// <summary>A video is cached and not yet shown.</summary>
    public static bool rewardVideoAdLoadSuccess;

    public required IAdSdk sdk;
    private IAdOptionSource? mAdManager;

    public void setupMSDK() => sdk.InitForGame();

    public void LoadNormalRewardAdV()
    {
        Note("Load NormalReward Vertical");
        LoadRewardAd(ServiceSettings.Instance.AdRewardUnit, false);
    }

    public void LoadRewardAd(string unitID, bool getExpress)
    {
        mAdManager ??= sdk.GetAdManager();
        sdk.LoadRewardVideo(
            mAdManager.RewardUnit(unitID, ServiceSettings.Instance.AdUserId, getExpress), new RewardVideoAdListener());
    }

    public void ShowRewardAd()
    {
        // The flag tells what the listeners have heard, and sdk may still refuse, for instance
        // while LocalAdSdk has another card open.
        if (!rewardVideoAdLoadSuccess || !sdk.IsRewardVideoReady)
        {
            Notify(NotLoadedYet, 0.3f);
            return;
        }
        sdk.ShowRewardVideo(new RewardAdInteractionListener());
        rewardVideoAdLoadSuccess = false;
    }

    protected override void Started() => setupMSDK();

    /// <summary>
    /// The flag is static and would otherwise outlive this object and promise a video to the next
    /// one.
    /// </summary>
    protected override void Destroyed() => rewardVideoAdLoadSuccess = false;

    private static void Note(string text) => Log.Info(LogTag + text);

    private static void Notify(string text, float seconds) => UIManager.Instance.MessageNotice(LogTag + text, seconds);
}
