/// <summary>What the game and the ad bench ask of the service alike.</summary>
public static class AdRequests
{
    /// <summary>Begins the log lines and notices about ads.</summary>
    public const string LogTag = "<" + WorldferryGame.Title + ">...";
    public const string NotLoadedYet = "请先加载广告或等广告加载完成";
    public const int TriesPerVideo = 12;

    public static void InitForGame(this IAdSdk sdk) => sdk.Init(
        ServiceSettings.Instance.AdAppId, ServiceSettings.Instance.AdAppName, new AdSdkConfig(Logs: true, UsesTextureView: true));

    public static AdUnit RewardUnit(this IAdOptionSource options, string id, string userId, bool express) => new(id, 1080, 1920)
    {
        RewardName = "竞技场次数",
        RewardAmount = TriesPerVideo,
        UserId = userId,
        MediaExtra = "media_extra",
        PrefersExpress = express,
        Video = options.RewardVideoOption(muted: true),
    };
}
