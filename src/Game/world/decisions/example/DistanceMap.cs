/*
 * Compares squared distances from the point to the cells, which rank the same as true distances
 * and need no root.
 */
namespace DecisionSystem.Example.Define;

/// <summary>Picks the nearest alignment; of several equally near, the earliest.</summary>
public sealed class DistanceMap : EventMap
{
    /// <summary>
    /// Filled once per map, so repeated decisions hand out the same event objects.
    /// </summary>
    public readonly Dictionary<Event, Vector2> events =
        AlignmentPlane.Cells.ToDictionary(cell => cell.Create(), cell => cell.Point);

    public static float DistanceSqr(float x, float y, float a, float b) => (x - a) * (x - a) + (y - b) * (y - b);

    public override Event GetEvent(float[] vs) => vs is [var x, var y]
        ? events.MinBy(entry => DistanceSqr(x, y, entry.Value.X, entry.Value.Y)).Key
        : AlignmentPlane.NotOnThePlane();
}
