namespace Morvik;

/// <summary>An amount that a record lends to many values at once. Layers tell modifiers apart by identity.</summary>
public sealed class IntModifier(int value)
{
    public readonly int Value = value;
}
