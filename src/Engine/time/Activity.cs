namespace Worldferry.Engine;

/// <summary>Something that goes on over several frames: a routine or a tween.</summary>
public abstract class Activity
{
    public bool IsOver { get; private set; }

    public void Stop() => IsOver = true;

    internal abstract void Advance();
}
