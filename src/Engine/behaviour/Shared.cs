namespace Worldferry.Engine;

/// <summary>A variable of a behaviour tree. The tasks that bind the same name hold the same one.</summary>
public sealed class Shared<T>
{
    public T Value = default!;
}
