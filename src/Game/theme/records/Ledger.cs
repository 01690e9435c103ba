/// <summary>Sets lines of the form "name: value" as a table, with the values lined up on the right.</summary>
public sealed class Ledger : Column
{
    private static readonly Skin Stripe = new(Palette.Raised.Faded(0.55f), 8);
    private static readonly TextStyle ValueStyle = Styles.Strong.In(Palette.Gold.Lighter(0.3f));

    public Ledger() => this.Skinned(Skins.Well, 8);

    public string Text
    {
        get;
        set
        {
            field = value;
            // The old rows must go first, since Add appends. A text without any non-blank line
            // leaves no rows and hides the whole table. The initial "" sets the backing field
            // without running this setter, so it hides nothing.
            DestroyChildren();
            Add(value.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Line));
            Active = Children.Count > 0;
        }
    } = "";

    private static Widget Line(string line, int index)
    {
        // Splits after the last colon, of either width, and keeps the colon with the name: "HP:
        // 10" gives "HP:" and "10", and "a: b: 3" gives "a: b:" and "3". Without a colon the whole
        // line is the name and the value is empty.
        int valueStart = line.LastIndexOfAny([':', '：']) is >= 0 and var colon ? colon + 1 : line.Length;
        var (name, value) = (line[..valueStart], line[valueStart..].Trim());
        return new Row(16) { new Label(name, Styles.Quiet) { Grow = 1 }, new Label(value, ValueStyle) }
            .Skinned(index % 2 == 1 ? Stripe : null, new Edges(16, 6));
    }
}
