/// <summary>How the four kinds of map event are told apart, on the map and in the lists.</summary>
public static class EventLook
{
    /// <summary>Indexed by <see cref="WorldEventShowType"/>.</summary>
    public static readonly Color[] Colors = [Palette.Gold, Palette.Mana, Color.Hex(0xB48CF0), Palette.Health];

    private static readonly string[] Pictures = ["map/main", "map/side", "map/hidden", "map/station"];

    public static Sprite[] Sprites => [.. Pictures.Select(Art.Get)];

    public static Sprite SpriteOf(WorldEventShowType kind) => Art.Get(Pictures[(int)kind]);
}
