namespace Worldferry.Engine;

/// <summary>Text that wraps to its width.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private TextBlock? block;
    private float blockWidth;

    public string Text { get; set => SetText(ref field, value); } = text;
    public TextStyle Style { get; set => SetText(ref field, value); } = style;
    public Color Color { get; set; } = style.Color;
    public Align TextAlign { get; set => SetText(ref field, value); } = Align.Start;

    /// <summary>While the text is only the beginning of this one, its lines already break where they will in the end.</summary>
    public string WholeText { get; set => SetText(ref field, value); } = "";

    /// <summary>Off unless asked for, so that a name or any other text from outside is always shown as it is.</summary>
    public bool ReadsColorTags { get; set => SetText(ref field, value); }

    /// <summary>Longer text ends in an ellipsis; meant for previews and for names of any length.</summary>
    public int MaxLines { get; set => SetText(ref field, value); } = int.MaxValue;

    /// <summary>The text as it is broken at the label's present width.</summary>
    public TextBlock Block => BlockFor(Area.Inset(Padding).Width);

    public override string ToString() => $"\"{Text}\"";

    protected override Vector2 MeasureContent(float width) => BlockFor(width).Size;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var inside = Area.Inset(Padding);
        var spare = inside.Size - Block.Size;
        painter.Text(Block, inside.Min + spare * new Vector2(TextAlign.Share(), 0.5f), Color, Style.Outline, Style.OutlineWidth);
    }

    // Any width between the block's own and the one it was broken for gives the same lines.
    private TextBlock BlockFor(float width)
    {
        if (block == null || (width != blockWidth && (width > blockWidth || width < block.Size.X - 0.01f)))
            (block, blockWidth) = (new TextBlock(Text, Style, width, TextAlign, ReadsColorTags, MaxLines, WholeText), width);
        return block;
    }

    private void SetText<T>(ref T property, T value)
    {
        if (SetLayout(ref property, value))
            block = null;
    }
}
