/// <summary>One value under its caption.</summary>
public sealed class StatTile : Column
{
    /// <summary>
    /// The caller supplies the value label and can keep it to change the number later; the tile
    /// only lays it out.
    /// </summary>
    public StatTile(string caption, Label value)
    {
        this.Skinned(Skins.Well, new Edges(8, 12));
        Add(new Label(caption, Styles.Small) { TextAlign = Align.Center });
        Add(value);
    }

    public static Label Value() => new("", Styles.Strong.In(Palette.Gold.Lighter(0.3f))) { TextAlign = Align.Center };
}
