/// <summary>A fine gold rule with a diamond in its middle.</summary>
public sealed class Divider : Widget
{
    public Divider() => Height = 16;

    protected override void Draw(Painter painter)
    {
        var (center, gap) = (Area.Center, new Vector2(20, 0));
        // Both lines stop 20 short of the centre. The diamond, a square of side 12 on its corner,
        // reaches only about 8.5 to each side, which leaves a gap.
        painter.Line(center with { X = 0 }, center - gap, Palette.Gold.Faded(0.35f), 2);
        painter.Line(center + gap, center with { X = Size.X }, Palette.Gold.Faded(0.35f), 2);
        // Moving the origin first makes the square turn about its own centre; Restore keeps the
        // turn from affecting later drawing.
        painter.Save();
        painter.Translate(center);
        painter.Rotate(45);
        painter.Fill(Rect.Around(Vector2.Zero, new Vector2(12)), Palette.Gold);
        painter.Restore();
    }
}
