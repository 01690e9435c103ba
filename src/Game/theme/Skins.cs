public static class Skins
{
    public static readonly Skin Panel = new OrnateSkin();

    public static readonly Skin Raised =
        new(Palette.Raised.Lighter(0.03f), Palette.Raised.Darker(0.1f), 16) { Frame = Palette.Line };

    /// <summary>A hollow that holds text, a list or a bar.</summary>
    public static readonly Skin Well = new(Palette.Ground.Faded(0.75f), 12) { Frame = Palette.Line.Faded(0.5f) };

    /// <summary>For controls that lie over a scene.</summary>
    public static readonly Skin Glass =
        new(Palette.Panel.Faded(0.88f), Palette.Ground.Faded(0.88f), 16) { Frame = Palette.Gold.Faded(0.4f) };

    public static readonly Skin Gold =
        new(Palette.Gold.Lighter(0.25f), Color.Hex(0xC48F36), 16) { Frame = Palette.Gold.Lighter(0.55f) };

    /// <summary>A raised card washed with a colour, for the chosen one of several or for a kind.</summary>
    public static Skin Tinted(Color color) =>
        new(Color.Lerp(Palette.Raised, color, 0.3f), Color.Lerp(Palette.Panel, color, 0.12f), 16) { Frame = color.Faded(0.8f) };

    /// <summary>Fades a picture into the night, from the first opacity at the top to the second at the bottom.</summary>
    public static Skin Shade(float top, float bottom) => new(Palette.Ground.Faded(top), Palette.Ground.Faded(bottom));
}
