/// <summary>
/// Holds play-time settings that stay changeable after Init has received them.
/// </summary>
public sealed class PlayTimeConfig
{
    public string gameId = "";
    public bool showSwitchAccount;
}
