/// <summary>The developers' launcher, and the two scenes it leads to.</summary>
public static class AdScenes
{
    /// <summary>
    /// Not to be confused with the game's own main scene, whose name is "Scenes/Main".
    /// </summary>
    public const string Launcher = "Main";
    public const string Sample = "SampleScene";
    public const string Bench = "AdBench";

    public static void BuildLauncher()
    {
        // Both buttons are made without an action and handed to Main, which is attached to the
        // sheet that holds them.
        Button sample = new("示例场景", null), bench = new("广告测试台", null);
        SideScene.Show(new Sheet("测试入口", onClose: SideScene.Quit) { sample, bench })
            .Attach(new Main { btnLoadSampleScene = sample, btnLoadCustomScene = bench });
    }

    /// <summary>
    /// Closing this page loads the launcher again, whereas closing the launcher quits.
    /// </summary>
    public static void BuildSample() => SideScene.Show(new Sheet("示例场景", onClose: () => Stage.Current.LoadScene(Launcher))
    {
        new Image(Art.Get("ui/logo")) { Height = 360 },
        new Label("能看到这一页，说明场景切换正常。", Styles.Body) { TextAlign = Align.Center },
    });

    public static void BuildBench() => BuildBench(new SceneObject("ads").Attach(new LocalAdSdk(Stage.Current.Canvas)));

    public static void BuildBench(IAdSdk sdk)
    {
        // Made before the sheet because the buttons and the close action are bound to its methods,
        // and attached to the sheet only once that exists.
        var bench = new AdSdkTestManager { sdk = sdk, toast = new Toast() };
        SideScene.Show(new Sheet("广告测试台", onClose: bench.ReturnMainScene)
        {
            new StandInNote("不联网，也没有真正的广告"),
            new Button("初始化", bench.setupMSDK),
            new Field("激励视频")
            {
                new Grid(2, 16) { new Button("加载视频", bench.LoadNormalRewardAdV), new Button("播放视频", bench.ShowRewardAd) },
            },
            new Field("插屏")
            {
                new Grid(3, 16)
                {
                    // The flag tells the two layouts apart: false for the first button, true for
                    // the new one.
                    new Button("加载插屏", () => bench.LoadInterstitalAd(false)),
                    new Button("加载新版式", () => bench.LoadInterstitalAd(true)),
                    new Button("展示插屏", bench.ShowInterstitalAd),
                },
            },
            new Field("横幅") { new Button("加载横幅", bench.LoadBannerAd) },
        }).Attach(bench);
        // The toast goes onto the canvas itself, after the sheet, and not into the sheet.
        bench.toast.Root.IsPersistent = true;
        Stage.Current.Canvas.Add(bench.toast);
    }
}
