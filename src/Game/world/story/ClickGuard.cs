/// <summary>
/// Lies under the pointer for a moment after the story's last line, so that a player who clicks through the story does not
/// press whatever comes up in that place. Moving the pointer away is enough to go on at once.
/// </summary>
public sealed class ClickGuard : View
{
    private const float Seconds = 0.5f;
    private const float Reach = 24;

    private readonly Widget patch = new() { Width = 2 * Reach, Height = 2 * Reach, Anchor = Anchor.TopLeft, BlocksPointer = true };
    private readonly float raisedAt = Time.RealNow;

    public static void Raise() => new ClickGuard().Root.SetParent(UIManager.Instance.windowTrans[(int)WindowType.Max]);

    protected override Widget Build() => patch.With(_ => patch.LocalPosition = Stage.Current.Pointer.Position - new Vector2(Reach));

    protected override void LateTick()
    {
        var ui = UIManager.Instance;
        bool storyGoesOn = ui.GetWindowActive(EWindowId.NormalDialogPanel) && !ui.GetWindowActive(EWindowId.PlayerDialogEventPanel);
        bool movedAway = !patch.Area.Contains(Stage.Current.Pointer.Position - patch.LocalPosition);
        if (storyGoesOn || movedAway || Time.RealNow - raisedAt > Seconds)
            Root.Destroy();
    }
}
