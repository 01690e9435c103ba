using System.Globalization;
using System.Text;

namespace Worldferry.Engine;

/// <summary>One line of editable text. It is submitted by the enter key or by a press anywhere else.</summary>
public abstract class TextFieldBase(TextStyle style, Action? onSubmit) : Widget
{
    private const float CaretWidth = 3;

    private string text = "";
    private string composition = "";
    private int caret;

    // The other end of the selection, which is empty while the anchor stands at the caret.
    private int anchor;
    private Shaped? shaped;
    private float slide;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    /// <summary>What is typed or pasted beyond this many 16-bit units is left out.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Told when typed or pasted characters were left out because the face has no glyphs for them.</summary>
    public Action? OnRefused { get; init; }

    public Color SelectionColor { get; init; } = style.Color.Faded(0.3f);

    public string Selection => text[SelectionStart..SelectionEnd];

    public bool IsFocused => Stage.Current.Canvas.Focused == this;

    public override bool IsClickable => true;

    protected internal override bool Grabs => true;

    private int SelectionStart => Math.Min(caret, anchor);
    private int SelectionEnd => Math.Max(caret, anchor);

    private Shaped Shape => shaped ??= new Shaped(
        new TextBlock(text.Insert(caret, composition).Replace('\n', ' '), style),
        WidthOf(text[..caret]), WidthOf(text[..caret] + composition),
        composition.Length > 0 ? null : (WidthOf(text[..SelectionStart]), WidthOf(text[..SelectionEnd])));

    private float Slide => IsFocused ? slide : 0;

    // A press puts the caret down, and dragging on from there selects.
    protected internal override void Dragged(Pointer pointer)
    {
        if (!pointer.WentDown && !pointer.Moved)
            return;
        float x = FromCanvas(pointer.Position).X - Padding.Left + Slide;
        Edit(text, Stops().MinBy(stop => Math.Abs(WidthOf(text[..stop]) - x)), selects: !pointer.WentDown);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var inside = Area.Inset(Padding);
        float top = inside.Center.Y - style.LineHeight / 2, bottom = top + style.LineHeight;
        painter.Save();
        painter.Clip(inside);
        painter.Translate(new Vector2(inside.X - Slide, 0));
        if (IsFocused && Shape.Selected is var (from, to) && to > from)
            painter.Fill(new Rect(from, top, to - from, style.LineHeight), SelectionColor);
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
        {
            (composition, shaped) = (keyboard.Composition, null);
            FollowCaret();
        }
    }

    internal void Submit()
    {
        Stage.Current.Canvas.DropFocus();
        Stage.Current.Keyboard.Composition = "";
        (composition, shaped, slide) = ("", null, 0);
        onSubmit?.Invoke();
    }

    private void Apply(Keystroke stroke)
    {
        int before = Stops().LastOrDefault(stop => stop < caret), after = Stops().FirstOrDefault(stop => stop > caret, caret);
        // Without shift, a move starts from the end of the selection it leaves.
        bool collapses = caret != anchor && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.None: Replace(stroke.Text); break;
            case Key.Paste: Replace(Stage.Current.Host.ReadClipboard().ReplaceLineEndings(" ")); break;
            case Key.Copy: Copy(); break;
            case Key.Cut: Copy(); Erase(); break;
            case Key.SelectAll: (anchor, caret, shaped) = (0, text.Length, null); break;
            case Key.Backspace when caret != anchor: Erase(); break;
            case Key.Backspace: Edit(text[..before] + text[caret..], before); break;
            case Key.Delete when caret != anchor: Erase(); break;
            case Key.Delete: Edit(text[..caret] + text[after..], caret); break;
            case Key.Left: Edit(text, collapses ? SelectionStart : before, stroke.Shift); break;
            case Key.Right: Edit(text, collapses ? SelectionEnd : after, stroke.Shift); break;
            case Key.Home: Edit(text, 0, stroke.Shift); break;
            case Key.End: Edit(text, text.Length, stroke.Shift); break;
            case Key.Enter: Submit(); break;
        }
    }

    private void Copy()
    {
        if (caret != anchor)
            Stage.Current.Host.WriteClipboard(Selection);
    }

    /// <summary>The places between whole characters, where the caret may stand.</summary>
    private IEnumerable<int> Stops() => StopsOf(text);

    private static IEnumerable<int> StopsOf(string line) => StringInfo.ParseCombiningCharacters(line).Append(line.Length);

    /// <summary>Puts typed or pasted text in the place of the selection, or at the caret. Nothing to put keeps the selection.</summary>
    private void Replace(string typed)
    {
        string drawable = Drawable(typed);
        if (drawable.Length < typed.Length)
            OnRefused?.Invoke();
        if (drawable.Length == 0)
            return;
        Erase();
        int fitting = StopsOf(drawable).LastOrDefault(stop => stop <= MaxLength - text.Length);
        Edit(text.Insert(caret, drawable[..fitting]), caret + fitting);
    }

    private void Erase() => Edit(text.Remove(SelectionStart, SelectionEnd - SelectionStart), SelectionStart);

    // A character that the face has no glyph for would show as an empty box. Control characters are drawn as spaces.
    private string Drawable(string typed)
    {
        var kept = new StringBuilder(typed.Length);
        var characters = StringInfo.GetTextElementEnumerator(typed);
        while (characters.MoveNext())
        {
            string character = characters.GetTextElement();
            if (character.EnumerateRunes().All(rune => Rune.IsControl(rune) || style.Font.Glyph(rune.Value, style.Size).Exists))
                kept.Append(character);
        }
        return kept.ToString();
    }

    private void Edit(string newText, int newCaret, bool selects = false)
    {
        (text, caret, shaped) = (newText, newCaret, null);
        if (!selects)
            anchor = caret;
        FollowCaret();
    }

    // The text slides only as far as it must to bring the caret into view, so that what lies on the other side of the
    // caret, such as a selection made towards the start, stays in sight.
    private void FollowCaret()
    {
        if (!IsFocused)
        {
            slide = 0;
            return;
        }
        float width = Area.Inset(Padding).Width, x = Shape.CaretX;
        float furthest = Math.Max(0, Shape.Block.Size.X + CaretWidth - width);
        slide = Math.Clamp(Math.Max(Math.Min(slide, x), x + CaretWidth - width), 0, furthest);
    }

    private float WidthOf(string part) => new TextBlock(part.Replace('\n', ' '), style).Size.X;

    private sealed record Shaped(TextBlock Block, float CompositionX, float CaretX, (float From, float To)? Selected);
}
