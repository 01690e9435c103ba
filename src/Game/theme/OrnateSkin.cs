/// <summary>The panel of a window: a soft gradient, a double frame and a fret in each corner.</summary>
public sealed record OrnateSkin() : Skin(Palette.Panel.Lighter(0.035f), Palette.Panel.Darker(0.25f), 12)
{
    /// <summary>
    /// Matches the 12 in the fret's points, so the fret's outer strokes lie on this frame; change
    /// them together.
    /// </summary>
    private const float InnerFrame = 12;

    /// <summary>
    /// Corners of one open line, measured inwards from a corner of the panel.
    /// </summary>
    private static readonly Vector2[] Fret =
        [new(12, 60), new(12, 24), new(36, 24), new(36, 36), new(24, 36), new(24, 12), new(60, 12)];

    public override void Draw(Painter painter, Rect area)
    {
        // The base skin is painted first so that the frames and frets lie on top of it.
        base.Draw(painter, area);
        painter.Frame(area, Palette.Gold.Faded(0.7f), 3, Radius);
        painter.Frame(area.Inset(InnerFrame), Palette.Gold.Faded(0.16f), 2);
        for (int corner = 0; corner < 4; corner++)
        {
            // Corner 1 gives side (1, 0), so inwards is (-1, 1) and the same points are mirrored
            // horizontally; corner 3 mirrors both ways.
            var side = new Vector2(corner % 2, corner / 2);
            var (origin, inwards) = (area.Min + area.Size * side, Vector2.One - 2 * side);
            for (int i = 1; i < Fret.Length; i++)
                painter.Line(origin + Fret[i - 1] * inwards, origin + Fret[i] * inwards, Palette.Gold.Darker(0.15f), 3);
        }
    }
}
