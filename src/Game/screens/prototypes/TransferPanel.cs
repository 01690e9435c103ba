/// <summary>The layout for exchanging a character between two devices. There is no exchange service yet.</summary>
public sealed partial class TransferPanel : BaseWindow
{
    public const string BASE_URL = "http://localhost:8080/";
    public const string SESSION_PATH = "Session/";
    public const string EXCHANGE_PATH = "Exchange/";
    public const string URL_CREATE_SESSION = BASE_URL + SESSION_PATH + "Create?playerID={0}";
    public const string URL_JOIN_SESSION = BASE_URL + SESSION_PATH + "Join?sessionID={0}&playerID={1}";
    public const string URL_CHECK_READY = BASE_URL + EXCHANGE_PATH + "CheckReady?sessionID={0}&playerID={1}";
    public const string URL_TRANSER = BASE_URL + "Exchange?ID={0}&playerID={1}";

    public int playerID, sessionID;
    public Player? playerToTransfer;
}
