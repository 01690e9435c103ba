/*
 * Stacks the shown children from top to bottom, each as wide as the column.
 */
namespace Worldferry.Engine;

public class Column(float gap = 0) : Stack(gap)
{
    protected override Vector2 MeasureContent(float width)
    {
        var size = new Vector2(0, Gaps);
        foreach (var child in Shown)
            size = new Vector2(Math.Max(size.X, child.Measure(width).X), size.Y + child.Measure(width).Y);
        return size;
    }

    protected override void Arrange(Rect inside)
    {
        float share = RoomPerShare(inside.Height, inside.Width, horizontal: false);
        float y = inside.Y;
        foreach (var child in Shown)
        {
            // At a share of 50, a child with a Grow of 2 becomes 100 high; one without Grow keeps
            // its measured height.
            float height = child.Grow > 0 ? share * child.Grow : child.Measure(inside.Width).Y;
            child.Place(inside with { Y = y, Height = height });
            y += height + Gap;
        }
    }
}
