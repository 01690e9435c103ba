namespace Worldferry.Engine;

/// <summary>The keyboard in this frame.</summary>
public sealed class Keyboard
{
    private readonly List<Keystroke> strokes = [];

    public IReadOnlyList<Keystroke> Strokes => strokes;
    public string Composition { get; internal set; } = "";

    public bool WentDown(Key key) => strokes.Contains(new Keystroke(key, ""));

    internal void BeginFrame() => strokes.Clear();

    internal void Add(Keystroke stroke)
    {
        if (stroke.Key == Key.None)
            Composition = "";
        // While an input method is composing, the keys are its own.
        if (Composition.Length == 0)
            strokes.Add(stroke);
    }
}
