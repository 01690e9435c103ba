/// <summary>The night sky behind the talents: the same stars at every opening, and the rings of a star chart.</summary>
public sealed class StarField : Widget
{
    private const int StarCount = 220;
    private const int Rings = 4;
    private const float RingSpacing = 214;

    private static readonly (Vector2 Place, float Brightness)[] Stars = Scatter(new Dice(StarCount));

    protected override void Draw(Painter painter)
    {
        for (int ring = 1; ring <= Rings; ring++)
            painter.Ring(Area.Center - new Vector2(0, UITalentNode.LogoRise), ring * RingSpacing, Palette.Mana.Faded(0.12f), 2);
        foreach (var (place, brightness) in Stars)
            painter.Disc(place * Size, 1 + 3 * brightness * brightness, Palette.Text.Faded(0.7f * brightness));
    }

    private static (Vector2, float)[] Scatter(Dice dice) =>
        [.. Enumerable.Range(0, StarCount).Select(_ => (new Vector2(dice.Range(0f, 1), dice.Range(0f, 1)), dice.Range(0.2f, 1)))];
}
