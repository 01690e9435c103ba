/// <summary>Stands in for the play-time service. It knows nobody's age, so it lets everyone in.</summary>
public sealed class LocalPlayTime : IPlayTimeService
{
    private Action<int, string>? report;

    public PlayTimeConfig Config { get; private set; } = new();

    public void Init(PlayTimeConfig config, Action<int, string> callback) => (Config, report) = (config, callback);

    public void Start(string userId, bool isPlatformUser) => report?.Invoke((int)PlayTimeResult.Success, "本地玩家不限时长");
}
