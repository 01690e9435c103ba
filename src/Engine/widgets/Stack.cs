namespace Worldferry.Engine;

/// <summary>Children one after another with a gap between them.</summary>
public abstract class Stack(float gap) : Widget
{
    protected float Gap => gap;
    protected float Gaps => Gap * Math.Max(0, Shown.Count - 1);

    /// <summary>The room for each unit of <see cref="Widget.Grow"/>.</summary>
    protected float RoomPerShare(float length, float width, bool horizontal)
    {
        float shares = 0;
        foreach (var child in Shown)
        {
            shares += child.Grow;
            if (child.Grow == 0)
                length -= horizontal ? child.Measure(width).X : child.Measure(width).Y;
        }
        return shares > 0 ? Math.Max(0, length - Gaps) / shares : 0;
    }
}
