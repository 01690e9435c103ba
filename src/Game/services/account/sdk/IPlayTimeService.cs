/// <summary>Decides whether a player, who may be a minor, is allowed to play now. It answers on the main thread.</summary>
public interface IPlayTimeService
{
    PlayTimeConfig Config { get; }

    /// <param name="callback">Gets a <see cref="PlayTimeResult"/> or any other code, with a message.</param>
    void Init(PlayTimeConfig config, Action<int, string> callback);

    void Start(string userId, bool isPlatformUser);
}

public sealed class PlayTimeConfig
{
    public string gameId = "";
    public bool showSwitchAccount;
}

public enum PlayTimeResult
{
    Success = 500,
    PlayerLeft = 1000,
    SwitchesAccount = 1001,
    OutsidePlayHours = 1030,
    TimeUsedUp = 1050,
    RealNameCheckStopped = 9002,
}
