/// <summary>A captioned part of a window.</summary>
public sealed class Field : Column
{
    private static readonly TextStyle CaptionStyle = Styles.Heading with { Size = 36 };

    /// <summary>
    /// The second widget grows over the width that the caption leaves, so its skin shows as a rule
    /// 2 pixels high beside it.
    /// </summary>
    public Field(string caption) : base(16) => Add(new Row(16)
    {
        new Label(caption, CaptionStyle),
        new Widget { Grow = 1, Height = 2, Skin = new Skin(Palette.Line.Faded(0.6f)) },
    });
}
