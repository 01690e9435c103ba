public static partial class MainScene
{
    /// <summary>
    /// Must run before BuildServices, which takes the Loading layer from the UIManager attached
    /// here.
    /// </summary>
    private static void BuildInterface(SceneObject framework)
    {
        // One layer per window type, in order of the enum's values. Layers are looked up by
        // casting a WindowType to int, so those values must run from 0 without gaps.
        var layers = Enum.GetNames<WindowType>().Select(name => new Widget { Name = name }).ToArray();
        var loadingText = new Label("", Styles.Quiet) { TextAlign = Align.Center };
        var title = new Label(WorldferryGame.Title, Styles.Title with { Size = 128 }) { Anchor = Anchor.Top };
        var splash = new Mask
        {
            new Column(24) { title, new Divider(), loadingText }.At(Anchor.AcrossMiddle, 280),
        }.Skinned(new Skin(Palette.Panel, Palette.Ground));
        layers[(int)WindowType.Loading].Add(splash);

        var log = new Label("", Styles.Small.Outlined()) { Anchor = Anchor.BottomLeft };
        // Children keep this order: the layers first, then the log.
        var canvas = new Widget { layers, log };
        canvas.Attach(new SafeAreaAdapter());
        Stage.Current.Canvas.Add(canvas);

        framework.Attach(new UIManager
        {
            windowTrans = layers,
            canvas = canvas,
            blackDialog = () => new BlackDialog().Root,
            LoadingText = loadingText,
            log = log,
            splashObject = splash,
        });
    }
}
