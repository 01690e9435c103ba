namespace Worldferry.Engine;

/// <summary>The keyboard in this frame.</summary>
public sealed class Keyboard
{
    private readonly List<Keystroke> strokes = [];

    public IReadOnlyList<Keystroke> Strokes => strokes;
    public string Composition { get; internal set; } = "";

    // Asked every frame, so it allocates nothing.
    public bool WentDown(Key key)
    {
        foreach (var stroke in strokes)
            if (stroke.Key == key && key != Key.None)
                return true;
        return false;
    }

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
