/*
 * Children with Grow set take a multiple of the share that RoomPerShare works out, the rest their
 * measured width, and Arrange repeats in the real rectangle the split that MeasureContent assumed.
 */
namespace Worldferry.Engine;

/// <summary>Children from left to right. Text that should wrap within the row needs <see cref="Widget.Grow"/>.</summary>
public class Row(float gap = 0) : Stack(gap)
{
    protected override Vector2 MeasureContent(float width)
    {
        float share = RoomPerShare(width, width, horizontal: true);
        var size = new Vector2(Gaps, 0);
        foreach (var child in Shown)
        {
            var wanted = child.Measure(child.Grow > 0 ? share * child.Grow : width);
            // At width 100 and gap 10, a fixed child of 30 leaves a share of 60.
            size = new Vector2(size.X + (child.Grow > 0 ? share * child.Grow : wanted.X), Math.Max(size.Y, wanted.Y));
        }
        return size;
    }

    protected override void Arrange(Rect inside)
    {
        float share = RoomPerShare(inside.Width, inside.Width, horizontal: true);
        float x = inside.X;
        foreach (var child in Shown)
        {
            float width = child.Grow > 0 ? share * child.Grow : child.Measure(inside.Width).X;
            child.Place(inside with { X = x, Width = width });
            x += width + Gap;
        }
    }
}
