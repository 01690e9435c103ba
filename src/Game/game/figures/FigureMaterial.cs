/// <summary>The values that tell how a figure shows a hit and a death. Its switches are 1 for on and 0 for off.</summary>
public sealed class FigureMaterial
{
    /// <summary>The colour of the last hit.</summary>
    public Color _Color = Color.White;

    /// <summary>Whether that colour washes over the figure.</summary>
    public int _BeAttack;

    /// <summary>Whether the figure lies on the ground.</summary>
    public int _BeDie
    {
        get;
        set => (field, FellAt) = (value, Time.Now);
    }

    public float FellAt { get; private set; }
}
