public sealed partial class TransferPanel
{
    public readonly Widget mManualPanel = new Row(24);
    /// <summary>
    /// The buttons get no click handler of their own; what they do comes from the UIQuickSwitch
    /// that Showing attaches.
    /// </summary>
    public readonly Button mAsHostButton = new("发起交换", onClick: null), mAsGuestButton = new("加入交换", onClick: null);

    /// <summary>
    /// Starts hidden, like the guest panel, until one of the two buttons switches to it.
    /// </summary>
    public readonly Widget mHostPanel = new Field("你的连接码").Hidden();
    public readonly Label mHostConncectCode = Code();
    public readonly Button mHostReadyBtn = Unavailable("准备");

    public readonly Widget mGuestPanel = new Field("对方的连接码").Hidden();
    public readonly TextField mGuestCodeInput = new();
    public readonly Button mGuestConnectBtn = Unavailable("连接");

    /// <summary>
    /// Neither button's switch lists this panel or the transfer panel below, so choosing host or
    /// guest leaves both hidden.
    /// </summary>
    public readonly Widget mReadyPanel = new Field("等待对方准备").Hidden();
    public readonly Label mReadyPanelConnectCode = Code();

    public readonly Widget mTransferPanel = new Field("正在交换").Hidden();
    public readonly Label mTransferPanelConnectCode = Code();
    public readonly Label mTransferCompleteText = new("交换完成", Styles.Strong) { TextAlign = Align.Center };

    protected override Widget Build()
    {
        // The contents are added here because a field initialiser cannot refer to other instance
        // fields. Each button names its own panel to open and the other's to close, so host and
        // guest are not shown together.
        mManualPanel.Add([Showing(mAsHostButton, mHostPanel, mGuestPanel), Showing(mAsGuestButton, mGuestPanel, mHostPanel)]);
        mHostPanel.Add([mHostConncectCode, mHostReadyBtn]);
        mGuestPanel.Add([mGuestCodeInput, mGuestConnectBtn]);
        mReadyPanel.Add(mReadyPanelConnectCode);
        mTransferPanel.Add([mTransferPanelConnectCode, mTransferCompleteText]);

        return new Sheet("交换轮回者", onClose: Close)
        {
            new Image(Art.Get("menu/transfer")).Sized(200, 200).At(Anchor.Top),
            new Label("交换尚未开放", Styles.Heading) { TextAlign = Align.Center },
            new Label("通往别的渡船的航线还没有开通，\n你的轮回者都会留在船上。", Styles.Quiet) { TextAlign = Align.Center },
            mManualPanel,
            mHostPanel,
            mGuestPanel,
            mReadyPanel,
            mTransferPanel,
        };
    }

    /// <summary>
    /// The dashes hold the place of a code until a text is set.
    /// </summary>
    private static Label Code() => new("— — — —", Styles.Title) { TextAlign = Align.Center };

    /// <summary>
    /// The button is disabled and its handler is empty, so it has no effect even if the handler
    /// runs.
    /// </summary>
    private static Button Unavailable(string text) => new(text, onClick: () => { }) { IsDisabled = true };

    /// <summary>
    /// Returns the button, set to grow, as a child for the row; the switch is attached to the
    /// button itself.
    /// </summary>
    private static Widget Showing(Button button, Widget shown, Widget hidden) =>
        button.Growing().With(_ => button.Attach(new UIQuickSwitch { openWindowObject = [shown], closeWindowObject = [hidden] }));
}
