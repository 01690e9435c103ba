/// <summary>A talent as the content files state it. Its asset name is its title.</summary>
public sealed class Talent : AssetRecord
{
    public Sprite? logo;
    public string desc = "";
    public float price;

    /// <summary>Its place on the chart, with y growing downwards.</summary>
    public Vector2 position;

    public Talent? parent;
}
