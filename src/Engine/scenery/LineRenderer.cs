/*
 * Maps both world points into the owner's local drawing space, then moves and turns the painter so
 * that the line runs along +y from its start.
 */
namespace Worldferry.Engine;

/// <summary>A glowing line between two points of the world, wherever its owner is.</summary>
public sealed class LineRenderer : Renderer
{
    private const float Width = 0.08f;

    public Vector2 Start { get; set; }
    public Vector2 End { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        Vector2 from = ToDrawing(Owner.WorldToLocal(Start)), along = ToDrawing(Owner.WorldToLocal(End)) - from;
        // In drawing units: 0.08 * 100 = 8, so the halo is 24 wide and the white core under 3.
        float width = Width * Unit, length = along.Length();
        painter.Translate(from);
        painter.Rotate(along.Angle() - 90);
        painter.Fill(new Rect(-width * 1.5f, 0, width * 3, length), EndColor.Faded(0.25f), width * 1.5f);
        // From here a height of 1 spans the whole line, whatever its length.
        painter.Scale(new Vector2(1, length));
        painter.Fill(new Rect(-width / 2, 0, width, 1), StartColor, EndColor);
        painter.Fill(new Rect(-width / 6, 0, width / 3, 1), Color.White.Faded(0.8f * EndColor.A));
    }
}
