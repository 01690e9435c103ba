namespace Worldferry.Engine;

/// <summary>The background of a widget: a gradient from top to bottom, with round corners and a frame.</summary>
public record Skin(Color Top, Color Bottom, float Radius = 0)
{
    public Skin(Color color, float radius = 0) : this(color, color, radius)
    {
    }

    public Color Frame { get; init; }
    public float FrameWidth { get; init; } = 2;

    public virtual void Draw(Painter painter, Rect area)
    {
        if (Top.A > 0 || Bottom.A > 0)
            painter.Fill(area, Top, Bottom, Radius);
        if (Frame.A > 0)
            painter.Frame(area, Frame, FrameWidth, Radius);
    }
}
