/// <summary>The bench's latest few messages, above everything else. They clear after a quiet while.</summary>
public sealed class Toast : View
{
    private const int MostLines = 3;
    private const float Seconds = 3;

    private readonly Queue<string> lines = [];
    private readonly Label text = new("", Styles.Caption) { TextAlign = Align.Center };

    public void Show(string message)
    {
        if (IsDestroyed)
            return;
        // At three lines the oldest makes room, so a fourth message leaves the second, third and
        // fourth.
        if (lines.Count == MostLines)
            lines.Dequeue();
        lines.Enqueue(message);
        (text.Text, Root.Opacity) = (string.Join('\n', lines), 1);
        Root.MoveToFront();
        // Stops the earlier countdown, which would otherwise clear this message too soon.
        StopRoutines();
        Run(ClearLater());
    }

    protected override Widget Build() => new Widget { text }
        .Skinned(Skins.Glass, new Edges(40, 16)).At(Anchor.Top, Sheet.PageMargin).With(root => root.Opacity = 0);

    private IEnumerator<Wait> ClearLater()
    {
        yield return Wait.Seconds(Seconds);
        // Emptied along with the fade, or old lines would come back with the next message.
        lines.Clear();
        Root.Opacity = 0;
    }
}
