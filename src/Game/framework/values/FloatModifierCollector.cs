/*
 * Keeps a list of modifiers and their cached sum, which is renewed at every add and remove. A
 * modifier added twice counts twice.
 */
namespace Morvik;

/// <summary>One layer of a <see cref="vfloat"/>.</summary>
public sealed class FloatModifierCollector
{
    private readonly List<FloatModifier> Modifiers = [];

    public float TotalValue { get; private set; }

    public float AddModifier(FloatModifier modifier)
    {
        Modifiers.Add(modifier);
        Update();
        return TotalValue;
    }

    /// <summary>Takes out the first occurrence only.</summary>
    public float RemoveModifier(FloatModifier modifier)
    {
        Modifiers.Remove(modifier);
        Update();
        return TotalValue;
    }

    /// <summary>
    /// Summing afresh from 0 gives 0 for an empty list and leaves no rounding residue of removed
    /// modifiers, as subtracting could.
    /// </summary>
    public void Update() => TotalValue = Modifiers.Aggregate(0f, (sum, modifier) => sum + modifier.Value);
}
