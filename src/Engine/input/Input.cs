namespace Worldferry.Engine;

/// <summary>What the player did and the stage has not seen yet, in canvas units.</summary>
public sealed class Input
{
    private readonly Queue<Entry> pending = new();

    private enum Kind { Move, Press, Release, Wheel, Key, Text, Composition }

    public void Move(Vector2 position) => pending.Enqueue(new Entry(Kind.Move, position));

    public void Press() => pending.Enqueue(new Entry(Kind.Press));

    public void Release() => pending.Enqueue(new Entry(Kind.Release));

    /// <summary>Positive notches turn the wheel away from the player, towards the start of a list.</summary>
    public void Wheel(float notches) => pending.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key, bool shift = false) => pending.Enqueue(new Entry(Kind.Key, Stroke: new Keystroke(key, "", shift)));

    public void Type(string text) => pending.Enqueue(new Entry(Kind.Text, Stroke: new Keystroke(Key.None, text)));

    /// <summary>The text an input method is still working on; empty when it has none.</summary>
    public void Compose(string text) => pending.Enqueue(new Entry(Kind.Composition, Stroke: new Keystroke(Key.None, text)));

    // A frame sees at most one press or release, so a click quicker than a frame is not lost.
    internal void Deliver(Pointer pointer, Keyboard keyboard)
    {
        pointer.BeginFrame();
        keyboard.BeginFrame();
        while (!pointer.WentDown && !pointer.WentUp && pending.TryDequeue(out var entry))
        {
            switch (entry.Kind)
            {
                case Kind.Move: pointer.MoveTo(entry.Point); break;
                case Kind.Press or Kind.Release: pointer.SetDown(entry.Kind == Kind.Press); break;
                case Kind.Wheel: pointer.Wheel += entry.Point.Y; break;
                case Kind.Composition: keyboard.Composition = entry.Stroke.Text; break;
                default: keyboard.Add(entry.Stroke); break;
            }
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Point = default, Keystroke Stroke = default);
}
