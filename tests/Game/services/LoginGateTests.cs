public sealed class LoginGateTests : IDisposable, IAccountSdk, IPlayTimeService
{
    private const string Token = "token-for-tests";

    /// <summary>
    /// Both runs of the first test share this folder, which is how the second can know the user of
    /// the first.
    /// </summary>
    private readonly TemporaryFolder data = new();
    private readonly List<string> permissions = [], checkedUsers = [];
    /// <summary>
    /// Null until a test or `Start` creates it. `Dispose` does not check for that, so each test has
    /// to create one.
    /// </summary>
    private Driver driver = null!;
    private Task<AccountUser?> current = Task.FromResult<AccountUser?>(null);
    private Task<AccountUser> login = Task.FromResult(new AccountUser("new"));
    /// <summary>
    /// The gate's own callback, caught by `IPlayTimeService.Init` and null until the gate has
    /// called that.
    /// </summary>
    private Action<int, string>? report;
    private AccountConfig? config;
    private PlayTimeConfig? playTimeConfig;
    /// <summary>
    /// Null means that the play-time check was never started, which is different from being started
    /// with false.
    /// </summary>
    private bool? platformUsers;
    private int logins;

    PlayTimeConfig IPlayTimeService.Config { get; } = new();

    /// <summary>
    /// Looked up afresh on each use, because `Start` and the first test replace the driver and its
    /// stage.
    /// </summary>
    private TapLoginManager Gate => driver.Stage.Find<TapLoginManager>()!;

    /// <summary>
    /// The driver goes first because its data folder may be the temporary one deleted after it.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        data.Dispose();
    }

    [Fact]
    public async Task ANewPlayerConsentsAndLogsInAndIsOneClickFromTheTitleEverAfter()
    {
        driver = new Driver(WorldferryGame.FirstScene, dataFolder: data.Path);
        Assert.False(driver.TryClick("进入游戏") || driver.TryClick("以本地玩家登录"));
        driver.Click("同意并继续");
        driver.Click("取消");
        Assert.False(driver.TryClick("进入游戏"));
        driver.Click("重新登录");
        driver.Click("以本地玩家登录");
        // The login is finished only when the mask is down, so the id is not read before that.
        driver.Until(() => !Gate.maskPanel.Active);
        string id = Assert.IsType<string>(TapLoginManager.playerID);

        driver = new Driver(WorldferryGame.FirstScene, dataFolder: data.Path);
        Assert.Equal(id, (await Gate.sdk.GetCurrentUser())?.ObjectId);
        driver.Click("进入游戏");
        driver.Until(() => driver.Stage.SceneName == MainScene.Name && driver.IsOpen(EWindowId.LoginPanel));
        // The field is static and held the first run's id, so null shows that it was cleared
        // since. It is filled by a login made now, not by a user already known.
        Assert.Null(TapLoginManager.playerID);
    }

    /// <summary>
    /// Each code gets a fresh scene. With the first set both the refusal panel and the mask stay
    /// up, with the second both are down.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, 1001, 1030, 1050, 9002)]
    [InlineData(false, 500, 1002, -1)]
    public void TheResultCodeOpensTheGateOrRefusesAndQuittingWorksEitherWay(bool refused, params int[] codes)
    {
        foreach (int code in codes)
        {
            Start();
            driver.Click("同意并继续");
            // The braces show that the message reaches the log as plain text and is not taken for
            // a format placeholder.
            report!(code, "{why}");

            Assert.Equal((refused, refused), (Gate.cantJoin.Active, Gate.maskPanel.Active));
            // A refused player has no point at which the first button can be reached, an admitted
            // one has.
            Assert.Equal(refused, driver.PointOn(driver.Widgets().OfType<Button>().First()) == null);
            Assert.Equal($"code: {code} error Message: {{why}}", driver.Logged[^1].Text);
            driver.Click("退出");
            Assert.True(driver.Stage.HasQuit);
        }
    }

    [Fact]
    public void AKnownUserIsCheckedWithoutALoginAndTheTokenStaysOutOfTheLog()
    {
        current = Task.FromResult<AccountUser?>(new AccountUser("known"));
        Start();
        // Puts the config's own text form into the log, so the token check below covers that as
        // well as the gate's lines.
        Log.Info($"{config}");

        Assert.Equal(["known"], checkedUsers);
        Assert.Equal((0, Token), (logins, config!.ClientToken));
        Assert.DoesNotContain(driver.Logged, line => line.Text.Contains(Token));
        Assert.Contains(driver.Logged, line => line.Text == "已登录");
        Assert.Null(TapLoginManager.playerID);

        // The play-time service knows the game by the account's client id, offers no switch and checks platform users.
        string client = ServiceSettings.Instance.AccountClientId;
        Assert.Equal((client, AccountRegion.MainlandChina), (config.ClientId, config.Region));
        Assert.Equal((client, false, client, true),
            (playTimeConfig!.gameId, playTimeConfig.showSwitchAccount, ((IPlayTimeService)this).Config.gameId, platformUsers));
    }

    [Fact]
    public void ALoginMadeNowIsRememberedAndChecked()
    {
        Start();

        Assert.Equal(["当前未登录", $"login success:{new AccountUser("new")}"], driver.Logged.Select(line => line.Text));
        Assert.Equal(("new", 1), (TapLoginManager.playerID, logins));
        Assert.Equal(["new"], checkedUsers);
    }

    /// <summary>
    /// Code 80002 logs the exception and a cancel line, 80000 the exception alone. The null row
    /// throws a `TimeoutException`, which has no code and logs nothing more.
    /// </summary>
    [Theory]
    [InlineData(80002, "encounter exception:80002 message:no", "登录取消")]
    [InlineData(80000, "encounter exception:80000 message:no")]
    [InlineData(null)]
    public void AFailedLoginLeavesTheMaskAndIsNotRetried(int? code, params string[] lines)
    {
        login = Task.FromException<AccountUser>(code is { } known ? new AccountException(known, "no") : new TimeoutException());
        Start();
        // Gives a retry time to happen, so that a count of one means something.
        driver.Wait(1);

        Assert.Equal(["当前未登录", .. lines], driver.Logged.Select(line => line.Text));
        Assert.Equal((1, true), (logins, Gate.maskPanel.Active));
    }

    [Fact]
    public void AFailedUserQueryIsAnUnhandledErrorAndNothingElse()
    {
        current = Task.FromException<AccountUser?>(new AccountException(1, "offline"));
        // The query fails while `Start` steps the scene. `driver` is assigned before that, so
        // `Gate` can still be read afterwards.
        Assert.Contains("offline", Assert.Throws<DriverException>(() => Start()).Message);
        Assert.Equal((0, true), (logins, Gate.maskPanel.Active));
    }

    [Fact]
    public void WithoutTheGateConsentOnlyAsksForStorage()
    {
        Start(gated: false);
        Assert.False(Gate.maskPanel.Active);
        driver.Click("同意并继续");
        driver.Click("官方网页");

        Assert.Null(config);
        Assert.Equal(["android.permission.READ_EXTERNAL_STORAGE", "android.permission.WRITE_EXTERNAL_STORAGE"], permissions);
        Assert.Equal([new Uri("https://example.test/rs/")], driver.OpenedLinks);
    }

    [Fact]
    public void WithoutAnAddressThePageButtonSaysSoAndOpensNothing()
    {
        // The variable is present in the dictionary with a null value, which reads the same as a
        // missing one.
        Start(gated: false, webServer: null);
        driver.Click("同意并继续");
        Assert.False(driver.Sees("尚未配置网页地址"));
        driver.Click("官方网页");

        Assert.Empty(driver.OpenedLinks);
        Assert.True(driver.Sees("尚未配置网页地址"));
    }

    void IAccountSdk.Init(AccountConfig given) => config = given;

    Task<AccountUser?> IAccountSdk.GetCurrentUser() => current;

    /// <summary>
    /// Counts the call before handing out the task, so a failed login counts too.
    /// </summary>
    Task<AccountUser> IAccountSdk.Login()
    {
        logins++;
        return login;
    }

    void IPlayTimeService.Init(PlayTimeConfig given, Action<int, string> callback) =>
        (playTimeConfig, report) = (given, callback);

    void IPlayTimeService.Start(string userId, bool isPlatformUser)
    {
        checkedUsers.Add(userId);
        platformUsers = isPlatformUser;
    }

    /// <summary>
    /// Disposes the previous driver because the result code test calls this once per code. The two
    /// steps let the gate act on the prepared answers before the test goes on.
    /// </summary>
    private void Start(bool gated = true, string? webServer = "https://example.test")
    {
        driver?.Dispose();
        driver = new Driver(scene: null, adjust: host => host with
        {
            RequestPermission = permissions.Add,
            ReadEnvironment = new Dictionary<string, string?>
            {
                ["WORLDFERRY_ACCOUNT_CLIENT_TOKEN"] = Token,
                ["WORLDFERRY_WEB_SERVER"] = webServer,
            }.GetValueOrDefault,
        });
        LoginScene.Build(_ => this, this, gated);
        driver.Step(2);
    }
}
