/// <summary>A word on the corner of a button that asks for the player's attention. It starts hidden.</summary>
public sealed class Badge : Label
{
    public Badge() : base("", Styles.Caption.In(Palette.Ground))
    {
        (Anchor, Floats, Active) = (Anchor.TopRight, true, false);
        (Padding, LocalPosition) = (new Edges(16, 2), new Vector2(16, -20));
    }

    /// <summary>No text hides it.</summary>
    public void Show(string? text, Color color)
    {
        Active = text != null;
        if (text != null && text != Text)
            (Text, Skin) = (text, new Skin(color.Lighter(0.35f), color.Lighter(0.1f), 22));
    }
}
