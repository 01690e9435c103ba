/// <summary>Decides whether a player, who may be a minor, is allowed to play now. It answers on the main thread.</summary>
public interface IPlayTimeService
{
    PlayTimeConfig Config { get; }

    /// <param name="callback">Gets a <see cref="PlayTimeResult"/> or any other code, with a message.</param>
    void Init(PlayTimeConfig config, Action<int, string> callback);

    void Start(string userId, bool isPlatformUser);
}
