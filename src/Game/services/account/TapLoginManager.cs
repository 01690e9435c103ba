/// <summary>The gate before the game: consent, login, then the play-time service's verdict.</summary>
public sealed class TapLoginManager : Component
{
    /// <summary>
    /// Agree asks the host for these one by one.
    /// </summary>
    private static readonly string[] Permissions =
        ["android.permission.READ_EXTERNAL_STORAGE", "android.permission.WRITE_EXTERNAL_STORAGE"];

    /// <summary>Set only by a login made in this run, not for a user who was still logged in.</summary>
    public static string? playerID;

    /// <summary>Off skips the whole gate.</summary>
    public required bool IsNeedAndroid;
    public required SceneObject maskPanel;
    public required SceneObject cantJoin;
    public readonly PlayTimeConfig antiConfig =
        new() { gameId = ServiceSettings.Instance.AccountClientId, showSwitchAccount = false };
    /// <summary>
    /// Starts as a logger. PlatformSdkInit appends TapLoginCallback, so a verdict is logged first
    /// and then acted on.
    /// </summary>
    public Action<int, string> callback = (code, message) => Log.Info($"code: {code} error Message: {message}");
    public required SceneObject privacyPanel;

    /// <summary>Shown when there is no web page to open.</summary>
    public SceneObject? noPageHint;
    public required IAccountSdk sdk;
    public required IPlayTimeService playTime;

    /// <summary>
    /// The gate begins straight after the permission requests and does not wait for their answers.
    /// </summary>
    public void Agree()
    {
        privacyPanel.Active = false;
        Array.ForEach(Permissions, Stage.Current.Host.RequestPermission);
        BeginGate();
    }

    public void PlatformSdkInit()
    {
        var settings = ServiceSettings.Instance;
        sdk.Init(new AccountConfig(
            settings.AccountClientId, settings.AccountClientToken, settings.AccountServer, AccountRegion.MainlandChina));
        // Adding to a delegate makes a new one, so this must come before Init, which would
        // otherwise be handed the logger alone and never move the panels.
        callback += TapLoginCallback;
        playTime.Init(antiConfig, callback);
        playTime.Config.gameId = settings.AccountClientId;
    }

    /// <summary>
    /// A remembered user goes straight to the play-time check and leaves playerID null. Without
    /// one, the login is shown.
    /// </summary>
    public async void AutoLogin()
    {
        if (await sdk.GetCurrentUser() is { } user)
        {
            Log.Info("已登录");
            AntiAddiction(user.ObjectId);
            return;
        }
        Log.Info("当前未登录");
        Login();
    }

    /// <summary>
    /// Nobody can await an async void method or catch what it throws, so failures are handled in
    /// here. A refusal is logged and the mask stays up.
    /// </summary>
    public async void Login()
    {
        try
        {
            var user = await sdk.Login();
            Log.Info($"login success:{user}");
            // Set before the play-time check starts, because LocalPlayTime gives its verdict
            // within that call.
            playerID = user.ObjectId;
            AntiAddiction(user.ObjectId);
        }
        catch (AccountException refusal)
        {
            Log.Info($"encounter exception:{refusal.Code} message:{refusal.Message}");
            if (refusal.Code == AccountException.Cancelled)
                Log.Info("登录取消");
        }
        catch (Exception)
        {
            // Whatever else went wrong, the mask stays and the player can try again.
        }
    }

    /// <summary>
    /// The verdict does not come back from here but through callback, and so reaches
    /// TapLoginCallback.
    /// </summary>
    public void AntiAddiction(string userId) => playTime.Start(userId, isPlatformUser: true);

    /// <summary>
    /// The five listed codes show cantJoin and leave the mask up. Any other code, named in the enum
    /// or not, lifts the mask: 1030 stops the player, 500 lets them in.
    /// </summary>
    public void TapLoginCallback(int n, string str)
    {
        if ((PlayTimeResult)n is PlayTimeResult.PlayerLeft or PlayTimeResult.SwitchesAccount or PlayTimeResult.OutsidePlayHours
            or PlayTimeResult.TimeUsedUp or PlayTimeResult.RealNameCheckStopped)
            cantJoin.Active = true;
        else
            maskPanel.Active = false;
    }

    public void GoToMain() => Stage.Current.LoadScene(MainScene.Name);

    public void OpenURL()
    {
        if (ServiceSettings.Instance.WebServer is { } server)
            Stage.Current.Host.OpenLink(new Uri(server, "/rs/"));
        else
            noPageHint?.Active = true;
    }

    public void ExitGame() => Stage.Current.Quit();

    /// <summary>
    /// A static field outlives this component, so it is cleared when the stage exits.
    /// </summary>
    protected override void Created() => Stage.Current.AtExit(() => playerID = null);

    protected override void Started() => BeginGate();

    /// <summary>
    /// Reached from Started and again from Agree. With IsNeedAndroid off, neither the account
    /// service nor the play-time service is set up.
    /// </summary>
    private void BeginGate()
    {
        if (!IsNeedAndroid)
        {
            maskPanel.Active = false;
            return;
        }
        PlatformSdkInit();
        AutoLogin();
    }
}
