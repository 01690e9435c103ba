/// <summary>The first scene. From the bottom up: quay, mask, login, refusal, consent and the quit button.</summary>
public static class LoginScene
{
    public const string Name = "Login";
    /// <summary>
    /// Only the presence of this key is tested, so any stored value counts as consent.
    /// </summary>
    private const string ConsentKey = "privacyAgreed";

    private const string PrivacyText = "存档、设置和账号只保存在这台电脑上。\n"
        + "游戏不收集个人信息；不配置地址就不会联网。\n"
        + "同意后，游戏会申请读写存储，用来保存进度。";

    /// <summary>
    /// Runs the scene on local services, with the gate switched on by default.
    /// </summary>
    public static void Build() => Build(layer => new LocalAccountSdk(layer), new LocalPlayTime());

    /// <param name="accounts">Is given the layer in which the platform may show its login.</param>
    public static void Build(Func<Widget, IAccountSdk> accounts, IPlayTimeService playTime, bool gated = true)
    {
        var preferences = Stage.Current.Preferences;
        // The widgets and the manager need each other. The buttons capture this variable and read
        // it only when pressed, so it may stay null until the manager is attached below, but
        // nothing may call it earlier.
        TapLoginManager gate = null!;

        // The login starts with the scene, but the player meets it only after consenting.
        var loginLayer = new Widget { Active = preferences.Has(ConsentKey) };
        // Made here rather than in Quay because the manager needs the same label that the quay
        // displays.
        var noPageHint = new Label("尚未配置网页地址", Styles.Quiet.Outlined()) { TextAlign = Align.Center, Active = false };
        var mask = Waiting(() => gate.Login());
        var refusal = Refusal().Hidden();
        // The opposite of the login layer: on a first run the sheet shows and the layer is hidden,
        // and once consent is stored it is the other way round.
        var consent = Consent(Agree).With(sheet => sheet.Active = !loginLayer.Active);
        var root = new Widget
        {
            Quay(() => gate.GoToMain(), () => gate.OpenURL(), noPageHint),
            mask,
            loginLayer,
            refusal,
            consent,
            new Button("退出", () => gate.ExitGame()) { Skin = Skins.Glass, MinWidth = 160 }.At(Anchor.TopRight, Sheet.PageMargin),
        };
        root.Attach(new SafeAreaAdapter());
        Stage.Current.Canvas.Add(root);
        // Receives the very widgets placed in the tree above, so they must exist by now. The
        // account service is also created here, inside the login layer, even while that layer is
        // still hidden.
        gate = root.Attach(new TapLoginManager
        {
            IsNeedAndroid = gated,
            maskPanel = mask,
            cantJoin = refusal,
            privacyPanel = consent,
            noPageHint = noPageHint,
            sdk = accounts(loginLayer),
            playTime = playTime,
        });

        // Consent is stored and flushed first, so it is already kept when the login appears. The
        // layer is shown before the manager is told, so that a login drawn in it can be seen.
        void Agree()
        {
            preferences.Set(ConsentKey, 1);
            preferences.Flush();
            loginLayer.Active = true;
            gate.Agree();
        }
    }

    /// <summary>
    /// Children are laid from the bottom up, so the picture and its shade must stay ahead of the
    /// logo and the buttons.
    /// </summary>
    private static Widget Quay(Action enter, Action openPage, Label noPageHint) => new()
    {
        new Image(Art.Get("scenes/login")) { Covers = true },
        new Widget { Skin = Skins.Shade(0, 0.9f), Height = 640, Anchor = Anchor.AcrossBottom },
        new Image(Art.Get("ui/logo")) { Height = 420 }.At(Anchor.AcrossTop, new Edges(0, 160, 0, 0)),
        new Column(24)
        {
            noPageHint,
            new Button("进入游戏", enter, ButtonKind.Main),
            new Button("官方网页", openPage) { Skin = Skins.Glass },
        }.At(Anchor.AcrossBottom, new Edges(240, 0, 240, 160)),
        new StandInNote("账号与时长检查都在本机完成").At(Anchor.Bottom, Sheet.PageMargin),
    };

    /// <summary>
    /// Offers another login attempt while the player waits. Unlike the refusal, Build does not hide
    /// it at the start.
    /// </summary>
    private static Mask Waiting(Action login) => new Mask
    {
        new Column(24)
        {
            new Label("登录并通过时长检查后才能登船", Styles.Strong) { TextAlign = Align.Center },
            new Button("重新登录", login),
        }.Skinned(Skins.Glass, Sheet.PageMargin).At(Anchor.Center),
    }.Skinned(Skins.Shade(0.1f, 0.7f));

    /// <summary>
    /// Its text sends the player to the quit button, which Build places later in the root and so
    /// above this sheet.
    /// </summary>
    private static Sheet Refusal() => new("暂时不能登船")
    {
        new Label("时长检查没有通过：可能不在允许的时段、时长已用完，或是验证没有完成。请退出游戏，稍后再来。", Styles.Body),
    };

    /// <summary>
    /// Only the skin of the sheet's mask is cleared; the mask itself stays in place.
    /// </summary>
    private static Sheet Consent(Action agree) => new Sheet("隐私须知")
    {
        new Label(PrivacyText, Styles.Body) { TextAlign = Align.Center },
        new Button("同意并继续", agree, ButtonKind.Main),
    }.With(sheet => sheet.Mask.Skin = null);
}
