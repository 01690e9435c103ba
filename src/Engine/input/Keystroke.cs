namespace Worldferry.Engine;

/// <summary>A key that went down, or with <see cref="Key.None"/> a piece of typed text.</summary>
public readonly record struct Keystroke(Key Key, string Text);
