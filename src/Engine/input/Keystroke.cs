namespace Worldferry.Engine;

/// <summary>A key that went down, or with <see cref="Key.None"/> a piece of typed text.</summary>
/// <param name="Shift">Whether the shift key was held, which makes a move of the caret select.</param>
public readonly record struct Keystroke(Key Key, string Text, bool Shift = false);
