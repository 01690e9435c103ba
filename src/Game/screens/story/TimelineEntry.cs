/// <summary>A column with a stretch of the story's thread down its left side, and a knot beside its first line.</summary>
public sealed class TimelineEntry : Column
{
    private static readonly Vector2 Knot = new(20, 43);

    public TimelineEntry() : base(16) => Padding = new Edges(64, 16, 0, 24);

    protected override void Draw(Painter painter)
    {
        painter.Fill(new Rect(Knot.X - 1.5f, 0, 3, Size.Y), Palette.Line);
        painter.Disc(Knot, 18, Palette.Gold.Faded(0.18f));
        painter.Disc(Knot, 9, Palette.Gold);
    }
}
