namespace Worldferry.Engine;

/// <summary>
/// A grid that files each box under its centre, so that a query costs as much as its neighbourhood is crowded. The grid
/// wraps around, which lets it cover any world; boxes larger than a cell are few and kept in a list of their own.
/// </summary>
internal sealed class SpatialIndex
{
    private const int Side = 64;
    private const float CellSize = 1;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private readonly List<Collider> large = [];
    private int layersInCells;

    public void File(Collider collider)
    {
        var cell = large;
        if (collider.Size is { X: <= CellSize, Y: <= CellSize })
        {
            cell = cells[Slot(Line(collider.Center.X), Line(collider.Center.Y))] ??= [];
            layersInCells |= collider.Layers;
        }
        if (cell == collider.Cell)
            return;
        Remove(collider);
        cell.Add(collider);
        collider.Cell = cell;
    }

    public void Remove(Collider collider)
    {
        collider.Cell?.Remove(collider);
        collider.Cell = null;
    }

    /// <summary>Fills the list with the colliders of the mask's layers that may reach into the area, each once.</summary>
    public void Near(Vector2 min, Vector2 max, int mask, List<Collider> found)
    {
        found.Clear();
        Collect(large, mask, found);
        if ((mask & layersInCells) == 0)
            return;
        int left = Line(min.X - CellSize / 2), bottom = Line(min.Y - CellSize / 2);
        int right = Math.Min(Line(max.X + CellSize / 2), left + Side - 1);
        int top = Math.Min(Line(max.Y + CellSize / 2), bottom + Side - 1);
        for (int y = bottom; y <= top; y++)
            for (int x = left; x <= right; x++)
                if (cells[Slot(x, y)] is { } cell)
                    Collect(cell, mask, found);
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private static void Collect(List<Collider> cell, int mask, List<Collider> found)
    {
        foreach (var collider in cell)
            if ((collider.Layers & mask) != 0)
                found.Add(collider);
    }
}
