namespace DecisionSystem.Example.Define;

/// <summary>Picks the alignment by cell. The middle column and row reach from -1 to 1, both included.</summary>
public sealed class ThreeByThreeGrid : EventMap
{
    public override Event GetEvent(float[] vs) => vs is [var x, var y]
        ? AlignmentPlane.Cells.First(cell => cell.Point == new Vector2(Side(x), Side(y))).Create()
        : AlignmentPlane.NotOnThePlane();

    private static int Side(float coordinate) => coordinate > 1 ? 1 : coordinate < -1 ? -1 : 0;
}
