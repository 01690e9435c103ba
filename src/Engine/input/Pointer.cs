namespace Worldferry.Engine;

/// <summary>The mouse in this frame, in canvas units with y growing downwards.</summary>
public sealed class Pointer
{
    /// <summary>A press that travels further than this is a drag and no longer a click.</summary>
    public const float DragThreshold = 20;

    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>How far the pointer moved in this frame while it was held down.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public float Wheel { get; internal set; }

    /// <summary>Whether the current or last press has travelled far enough to be a drag.</summary>
    public bool HasDragged { get; private set; }

    /// <summary>Judged before this frame's click acted, so the click that closes a window does not fall through it.</summary>
    public bool IsOverInterface { get; internal set; }

    internal bool Moved { get; private set; }

    internal void BeginFrame()
    {
        Delta = Vector2.Zero;
        Wheel = 0;
        Moved = WentDown = WentUp = false;
    }

    internal void MoveTo(Vector2 position)
    {
        if (IsDown)
        {
            Delta += position - Position;
            HasDragged |= Vector2.Distance(position, PressPosition) > DragThreshold;
        }
        Position = position;
        Moved = true;
    }

    internal void SetDown(bool down)
    {
        (WentDown, WentUp, IsDown) = (down && !IsDown, !down && IsDown, down);
        if (WentDown)
            (PressPosition, HasDragged) = (Position, false);
    }
}
