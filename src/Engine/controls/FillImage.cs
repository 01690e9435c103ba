namespace Worldferry.Engine;

/// <summary>A bar filled from the left. <see cref="Widget.Skin"/> is its track.</summary>
public class FillImage(Skin filling) : Widget
{
    /// <summary>The filled share. Beyond 1 the bar is full; below 0, or when it is not a number, empty.</summary>
    public float Fill { get; set; }

    /// <summary>Shows a value against its maximum. A maximum of 0 gives an empty bar.</summary>
    public void Show(float value, float maximum) => Fill = maximum > 0 ? value / maximum : 0;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var inside = Area.Inset(Padding);
        if (Fill > 0)
            filling.Draw(painter, inside with { Width = inside.Width * Math.Min(1, Fill) });
    }
}
