/// <summary>How far the fight camera may travel over a ground.</summary>
public sealed class mapType
{
    public string intro = "";
    public Vector2 xRange;
    public Vector2 yRange;

    /// <summary>Its x is the camera size at which the ranges hold without a margin.</summary>
    public Vector2 size;
}
