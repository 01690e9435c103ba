/// <summary>A word or two on a small plate: a kind, a gender, a price.</summary>
public sealed class Tag : Label
{
    public Tag(string text = "") : base(text, Styles.Small.In(Palette.Text))
    {
        Skin = new Skin(Palette.Ground.Faded(0.7f), 22) { Frame = Palette.Gold.Faded(0.35f) };
        Padding = new Edges(16, 2);
        Anchor = Anchor.Left;
        MaxLines = 1;
    }
}
