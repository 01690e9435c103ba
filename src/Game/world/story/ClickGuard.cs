/// <summary>
/// Lies under the pointer for a moment after the story's last line, so that a player who clicks through the story does not
/// press whatever comes up in that place. Moving the pointer away is enough to go on at once.
/// </summary>
public sealed class ClickGuard : View
{
    private const float Seconds = 0.5f;
    private const float Side = 48;

    private readonly Rect patch = Rect.Around(Stage.Current.Pointer.Position, new Vector2(Side));
    private readonly float raisedAt = Time.RealNow;

    private static bool StoryGoesOn => UIManager.Instance.GetWindowActive(EWindowId.NormalDialogPanel)
        && !UIManager.Instance.GetWindowActive(EWindowId.PlayerDialogEventPanel);

    public static void Raise() => new ClickGuard().Root.SetParent(UIManager.Instance.windowTrans[(int)WindowType.Max]);

    protected override Widget Build() =>
        new Widget { LocalPosition = patch.Min, BlocksPointer = true }.Sized(Side, Side).At(Anchor.TopLeft);

    protected override void LateTick()
    {
        if (StoryGoesOn || !patch.Contains(Stage.Current.Pointer.Position) || Time.RealNow - raisedAt > Seconds)
            Root.Destroy();
    }
}
