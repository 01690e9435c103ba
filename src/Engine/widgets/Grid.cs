/*
 * Places the shown children in rows of equally wide cells. MeasureContent and Arrange both step a
 * row at a time through CellWidth and RowHeight, so their heights agree for the same width. The
 * number of columns must be at least 1, or those loops would not advance.
 */
namespace Worldferry.Engine;

/// <summary>Children in columns of equal width, filled row by row. Each row is as high as its tallest child.</summary>
public class Grid(int columns, float gap = 0) : Widget
{
    protected override Vector2 MeasureContent(float width)
    {
        float height = 0;
        for (int first = 0; first < Shown.Count; first += columns)
            height += RowHeight(first, CellWidth(width)) + gap;
        // Takes off the gap added after the last row; without children the result would be
        // negative.
        return new Vector2(width, Math.Max(0, height - gap));
    }

    protected override void Arrange(Rect inside)
    {
        float width = CellWidth(inside.Width), y = inside.Y;
        for (int first = 0; first < Shown.Count; first += columns)
        {
            float height = RowHeight(first, width);
            for (int column = 0; column < columns && first + column < Shown.Count; column++)
                Shown[first + column].Place(new Rect(inside.X + column * (width + gap), y, width, height));
            y += height + gap;
        }
    }

    /// <summary>
    /// Three columns in a width of 320 with a gap of 10 are 100 wide each.
    /// </summary>
    private float CellWidth(float width) => (width - gap * (columns - 1)) / columns;

    private float RowHeight(int first, float cellWidth)
    {
        float height = 0;
        for (int i = first; i < Math.Min(first + columns, Shown.Count); i++)
            height = Math.Max(height, Shown[i].Measure(cellWidth).Y);
        return height;
    }
}
