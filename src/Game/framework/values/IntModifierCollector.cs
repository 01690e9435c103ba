namespace Morvik;

/// <summary>One layer of a <see cref="vint"/>.</summary>
public sealed class IntModifierCollector
{
    private readonly Dictionary<IntModifier, int> Modifiers = [];

    public int TotalValue { get; private set; }

    public int AddModifier(IntModifier modifier)
    {
        Modifiers[modifier] = Modifiers.GetValueOrDefault(modifier) + 1;
        Update();
        return TotalValue;
    }

    /// <summary>Takes out every count at once: a buff that ends loses all its layers.</summary>
    public int RemoveModifier(IntModifier modifier)
    {
        Modifiers.Remove(modifier);
        Update();
        return TotalValue;
    }

    public void Update()
    {
        TotalValue = 0;
        foreach (var (modifier, count) in Modifiers)
            TotalValue += modifier.Value * count;
    }
}
