/// <summary>The colours of floating numbers and hit flashes.</summary>
public static class DamageColor
{
    /// <summary>The first three are indexed by <see cref="DamageType"/>.</summary>
    public static readonly Color[] color =
        [new(1, 1, 1), new(0, 0, 0.8f), new(0.4f, 0, 0.8f), new(0, 0.8f, 0), new(0.4f, 0.4f, 0.4f)];

    public static Color Mana => color[1];
    public static Color Health => color[3];
    public static Color Shield => color[4];
}
