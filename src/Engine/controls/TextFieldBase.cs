using System.Globalization;

namespace Worldferry.Engine;

/// <summary>One line of editable text. It is submitted by the enter key or by a press anywhere else.</summary>
public abstract class TextFieldBase(TextStyle style, Action? onSubmit) : Widget
{
    private const float CaretWidth = 3;

    private string text = "";
    private string composition = "";
    private int caret;
    private Shaped? shaped;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    /// <summary>What is typed or pasted beyond this many 16-bit units is left out.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public bool IsFocused => Stage.Current.Canvas.Focused == this;

    public override bool IsClickable => true;

    protected internal override bool Grabs => true;

    private Shaped Shape => shaped ??= new Shaped(
        new TextBlock(text.Insert(caret, composition).Replace('\n', ' '), style),
        WidthOf(text[..caret]), WidthOf(text[..caret] + composition));

    // The text slides left as far as it must to keep the caret in view.
    private float Slide => IsFocused ? Math.Max(0, Shape.CaretX + CaretWidth - Area.Inset(Padding).Width) : 0;

    protected internal override void Dragged(Pointer pointer)
    {
        if (!pointer.WentDown)
            return;
        float x = FromCanvas(pointer.Position).X - Padding.Left + Slide;
        Edit(text, Stops().MinBy(stop => Math.Abs(WidthOf(text[..stop]) - x)));
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var inside = Area.Inset(Padding);
        float top = inside.Center.Y - style.LineHeight / 2, bottom = top + style.LineHeight;
        painter.Save();
        painter.Clip(inside);
        painter.Translate(new Vector2(inside.X - Slide, 0));
        painter.Text(Shape.Block, new Vector2(0, top), style.Color);
        if (composition.Length > 0)
            painter.Line(new Vector2(Shape.CompositionX, bottom), new Vector2(Shape.CaretX, bottom), style.Color, 2);
        if (IsFocused && Time.RealNow % 1 < 0.6f)
            painter.Fill(new Rect(Shape.CaretX, top, CaretWidth, style.LineHeight), style.Color);
        painter.Restore();
    }

    internal void Read(Keyboard keyboard)
    {
        for (int i = 0; i < keyboard.Strokes.Count && IsFocused; i++)
            Apply(keyboard.Strokes[i]);
        if (IsFocused && composition != keyboard.Composition)
            (composition, shaped) = (keyboard.Composition, null);
    }

    internal void Submit()
    {
        Stage.Current.Canvas.DropFocus();
        Stage.Current.Keyboard.Composition = "";
        (composition, shaped) = ("", null);
        onSubmit?.Invoke();
    }

    private void Apply(Keystroke stroke)
    {
        int before = Stops().LastOrDefault(stop => stop < caret), after = Stops().FirstOrDefault(stop => stop > caret, caret);
        switch (stroke.Key)
        {
            case Key.None: Insert(stroke.Text); break;
            case Key.Paste: Insert(Stage.Current.Host.ReadClipboard().ReplaceLineEndings(" ")); break;
            case Key.Backspace: Edit(text[..before] + text[caret..], before); break;
            case Key.Delete: Edit(text[..caret] + text[after..], caret); break;
            case Key.Left: Edit(text, before); break;
            case Key.Right: Edit(text, after); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Enter: Submit(); break;
        }
    }

    /// <summary>The places between whole characters, where the caret may stand.</summary>
    private IEnumerable<int> Stops() => StopsOf(text);

    private static IEnumerable<int> StopsOf(string line) => StringInfo.ParseCombiningCharacters(line).Append(line.Length);

    private void Insert(string typed)
    {
        int fitting = StopsOf(typed).LastOrDefault(stop => stop <= MaxLength - text.Length);
        Edit(text.Insert(caret, typed[..fitting]), caret + fitting);
    }

    private void Edit(string newText, int newCaret) => (text, caret, shaped) = (newText, newCaret, null);

    private float WidthOf(string part) => new TextBlock(part.Replace('\n', ' '), style).Size.X;

    private sealed record Shaped(TextBlock Block, float CompositionX, float CaretX);
}
