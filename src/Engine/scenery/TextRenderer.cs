namespace Worldferry.Engine;

/// <summary>One line of text centred on its owner. The style's size is in drawing units.</summary>
public class TextRenderer(TextStyle style) : Renderer
{
    private const int MostRemembered = 1024;

    // The same few numbers rise again and again in a fight.
    private static readonly Dictionary<(string, TextStyle, float), TextBlock> Remembered = [];

    private TextBlock? block;

    public string Text
    {
        get;
        set => (field, block) = (value, null);
    } = "";

    public Color Color { get; set; } = style.Color;
    public Color Outline { get; set; } = style.Outline;
    public float Opacity { get; set; } = 1;

    /// <summary>From the owner to the text's middle, in world units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>What shows through a translucent colour, in place of the outline beneath the letters.</summary>
    public Color Backing { get; init; }

    /// <summary>In drawing units. A longer text ends in an ellipsis.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The shaped text's size in drawing units, without its outline.</summary>
    public Vector2 Size => (block ??= Shape()).Size;

    protected internal override void Draw(Painter painter)
    {
        if (Opacity <= 0)
            return;
        painter.Opacity *= Opacity;
        block ??= Shape();
        var color = Backing.A > 0 ? Color.Lerp(Backing, Color with { A = 1 }, Color.A) : Color;
        painter.Translate(ToDrawing(Offset));
        painter.SnapToPixel();
        painter.Text(block, -block.Size / 2, color, Outline, style.OutlineWidth);
    }

    private TextBlock Shape()
    {
        if (Remembered.TryGetValue((Text, style, MaxWidth), out var known))
            return known;
        if (Remembered.Count >= MostRemembered)
            Remembered.Clear();
        return Remembered[(Text, style, MaxWidth)] = new TextBlock(Text, style, MaxWidth, maxLines: 1);
    }
}
