/// <summary>
/// Runs the UIManager in the main scene and checks its windows, notices, dialog and quick switch.
/// Tests with windows of their own first call Register, which waits for the title and ties a
/// template to an id; they then open and close that id through Ui. The probes write to a list
/// handed in by the test, so the order of calls can be read across window instances.
/// </summary>
public sealed class WindowManagerTests() : StageTest(MainScene.Name)
{
    private const EWindowId First = EWindowId.StoryPanel, Second = EWindowId.TransferPanel;

    private readonly List<string> calls = [];

    private static UIManager Ui => UIManager.Instance;

    [Fact]
    public void TheSplashCountsTheLayoutsAndGivesWayToTheTitle()
    {
        Assert.Equal("正在加载：0/43", Ui.LoadingText.Text);
        // While the layouts load, opening a window does nothing, and its callback is not kept for
        // later: calls is still empty once the title is up.
        Ui.OpenWindow(EWindowId.SettingPanel, () => calls.Add("too early"));
        driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));

        Assert.Equal(("正在加载：42/43", false), (Ui.LoadingText.Text, Ui.splashObject.Exists()));
        Assert.Empty(calls);
    }

    /// <summary>
    /// Hiding adds OnHide after OnClose and keeps the instance; destroying skips OnHide, and the
    /// next opening builds a new Probe. "filled" appears once because the second opening passes no
    /// callback.
    /// </summary>
    [Theory]
    [InlineData(WindowCloseType.Hide, "open filled close hide open", true)]
    [InlineData(WindowCloseType.Destroy, "open filled close open", false)]
    public void ClosingKeepsOrDestroysAWindow(WindowCloseType closeType, string expected, bool reused)
    {
        Register(First, () => new Probe(calls, WindowType.Window, closeType).Root);
        Ui.OpenWindow(First, () => calls.Add("filled"));
        var window = Ui.GetWindow(First);
        Ui.CloseWindow(First);
        Assert.Equal((false, reused), (Ui.GetWindowActive(First), window.Exists()));

        Ui.OpenWindow(First);
        Assert.Equal((expected, reused), (string.Join(' ', calls), Ui.GetWindow(First) == window));
    }

    /// <summary>
    /// First is opened last. In a shared layer that puts it on top; with Second in the Pop layer,
    /// Second stays above it.
    /// </summary>
    [Theory]
    [InlineData(WindowType.Window, First)]
    [InlineData(WindowType.Pop, Second)]
    public void ReopeningRaisesAWindowButOnlyWithinItsLayer(WindowType secondLayer, EWindowId topmost)
    {
        Register(First, () => new Probe(calls, WindowType.Window).Root);
        Register(Second, () => new Probe(calls, secondLayer).Root);
        Array.ForEach([First, Second, First], id => Ui.OpenWindow(id));
        Assert.Same(Ui.GetWindow(topmost)!.Root, driver.Stage.Canvas.WidgetAt(Canvas.Extent / 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALayoutThatFailedToLoadOrHoldsNoWindowOpensNothingAndLeavesNothing(bool loaded)
    {
        Template? empty = () => new Widget { new Label("无窗口", Styles.Body) };
        Register(First, loaded ? empty : null);
        // Counted after registration, so that only what the failed opening leaves behind could
        // change it.
        int objects = driver.Stage.LiveObjects;
        Ui.OpenWindow(First, () => calls.Add("filled"));
        driver.Step();
        Assert.Equal((LogKind.Error, null, 0), (driver.Logged[^1].Kind, Ui.GetWindow(First), calls.Count));
        Assert.Equal(objects, driver.Stage.LiveObjects);
    }

    [Fact]
    public void NoticesKeepTheirOwnTimesAndGoBackToThePool()
    {
        Ui.MessageNotice("短", 0.3f);
        Ui.MessageNotice("长", 1);
        // By 0.8 s the 0.3 s notice is out of sight while the 1 s one is still up; by 1.5 s both
        // are back in the pool.
        driver.Wait(0.8f);
        Assert.Equal((false, true), (driver.Sees("短"), driver.Sees("长")));
        Assert.Equal(Vector2.One, driver.Views<Notice>().Single().Root.Scale);

        driver.Wait(0.7f);
        Assert.Equal(2, ObjectPoolManager.Instance.NoticePool.KeptCount);
    }

    [Fact]
    public void AQuickSwitchShowsBeforeItFlipsAndHides()
    {
        Register(First, () => new Probe(calls, WindowType.Window).Root);
        // The object named flipped starts inactive, is shown by openWindowObject and then turned
        // off by unableObject; in the other order it would end active. The one named hidden is
        // likewise shown first and hidden last.
        SceneObject flipped = new() { Active = false }, hidden = new(), doomed = new(), shelf = new();
        var button = Show(new Widget());
        button.Attach(new UIQuickSwitch
        {
            openWindow = [First],
            closeWindow = [First],
            openWindowObject = [flipped, hidden],
            unableObject = [flipped],
            closeWindowObject = [hidden],
            destroyWindowObject = [doomed],
            creatWindowObject = [() => new SceneObject()],
            creatTransform = shelf,
        });
        driver.Click(button);

        Assert.Equal(["open", "close"], calls);
        Assert.Equal((false, false, false, 1), (flipped.Active, hidden.Active, doomed.Exists(), shelf.Children.Count));
    }

    [Fact]
    public void TheInterfaceKeepsToTheSafeArea()
    {
        var safeArea = new Rect(0, 120, 1080, 1680);
        using var notched = new Driver(adjust: host => host with { SafeArea = safeArea });
        Assert.Equal(safeArea, UIManager.Instance.canvas.CanvasBounds);
    }

    [Fact]
    public void OnlyTheOpeningWithACallbackRaisesAWindowBeforeItsOpenRuns()
    {
        var onTop = new List<bool>();
        Register(First, () => new RaisedProbe(onTop).Root);
        Register(Second, () => new RaisedProbe(onTop).Root);
        // Each window is on top when new. Reopening First with a callback raises it before OnOpen,
        // so true; Second, reopened without one, still lies under First when its OnOpen looks, so
        // false.
        Array.ForEach([First, Second], id => Ui.OpenWindow(id));
        Ui.OpenWindow(First, () => { });
        Ui.OpenWindow(Second);
        Assert.Equal([true, true, true, false], onTop);
    }

    [Fact]
    public void NoticesGoOnTheTopLayerAndTheBlackDialogOnThePopUps()
    {
        Ui.MessageNotice("短", 1);
        Ui.BlackDialog("天黑了");
        Assert.Same(Ui.windowTrans[(int)WindowType.Max], driver.Views<Notice>().Single().Root.Parent);
        // The label may sit deep inside its layer, so the search climbs its ancestors to the first
        // that is a layer; "is var" matches in any case and merely names the label.
        Assert.Same(Ui.windowTrans[(int)WindowType.Pop], driver.Widgets().OfType<Label>().Single(label => label.Text == "天黑了")
            is var text ? Driver.Ancestry(text).First(Ui.windowTrans.Contains) : null);
    }

    private void Register(EWindowId id, Template? template)
    {
        // Openings before the title is up do nothing, so the splash must be over first.
        driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));
        if (template != null)
            driver.Stage.Assets.AddTemplate($"probe {id}", template);
        driver.Stage.Invoke(() => _ = Ui.RegisterWindow(id, $"probe {id}"));
        driver.Step();
    }

    private sealed class Probe(List<string> calls, WindowType layer, WindowCloseType closeType = WindowCloseType.Destroy)
        : BaseWindow(layer, closeType)
    {
        public override void OnOpen() => calls.Add("open");

        public override void OnClose() => calls.Add("close");

        public override void OnHide() => calls.Add("hide");

        protected override Widget Build() => new() { BlocksPointer = true };
    }

    /// <summary>
    /// Looks during OnOpen whether its root is the last child of its layer; a raise that comes
    /// afterwards is not seen.
    /// </summary>
    private sealed class RaisedProbe(List<bool> onTop) : BaseWindow(WindowType.Window, WindowCloseType.Destroy)
    {
        public override void OnOpen() => onTop.Add(Root.Parent!.Children[^1] == Root);

        public override void OnClose()
        {
        }

        public override void OnHide()
        {
        }

        protected override Widget Build() => new() { BlocksPointer = true };
    }
}
