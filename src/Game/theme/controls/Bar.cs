/// <summary>
/// Passes a colour gradient to the base as the fill and lays a well behind it, both rounded by half
/// the height so that the ends are round.
/// </summary>
public sealed class Bar : FillImage
{
    public Bar(Color color, float height = 20) : base(new Skin(color.Lighter(0.2f), color.Darker(0.15f), height / 2))
    {
        Skin = Skins.Well with { Radius = height / 2 };
        Height = height;
        Padding = 2;
    }
}
