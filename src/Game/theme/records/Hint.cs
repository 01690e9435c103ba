/// <summary>Says that there is nothing to list.</summary>
public sealed class Hint : Label
{
    public Hint(string text) : base(text, Styles.Quiet)
    {
        Skin = Skins.Well;
        Padding = 24;
        TextAlign = Align.Center;
    }
}
