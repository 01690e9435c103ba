/*
 * Derives an integer from a base and four cached layer totals. Adding or removing a modifier goes
 * through that layer's collector, whose new total Recount stores before Update works out Value
 * again. SetBase takes the same last step, so reading Value costs no calculation. The totals are
 * copies: the formula never looks into the collectors itself.
 */
namespace Morvik;

#pragma warning disable CS8981 // Named like the number type it stands in for.

/// <summary>
/// A whole number made of a base and four layers of modifiers: equipment feeds the first two, buffs the last two.
/// </summary>
public sealed class vint
{
    private readonly IntModifierCollector AddCollector = new(), PctAddCollector = new();
    private readonly IntModifierCollector FinalAddCollector = new(), FinalPctAddCollector = new();
    private int addTotal, pctAddTotal, finalAddTotal, finalPctAddTotal;

    /// <summary>
    /// Plays no part in the calculation; it stays null unless a constructor or a caller sets it.
    /// </summary>
    public string? pointString;

    public vint() { }

    public vint(string label) => pointString = label;

    /// <summary>
    /// Going through SetBase makes Value ready at once; with no modifiers it comes from the base
    /// alone.
    /// </summary>
    public vint(int value) => SetBase(value);

    public vint(string label, int value) : this(value) => pointString = label;

    public int Value { get; private set; }
    public int baseValue { get; private set; }
    public int add => addTotal;
    public int pctAdd => pctAddTotal;
    public int finalAdd => finalAddTotal;
    public int finalPctAdd => finalPctAddTotal;

    /// <summary>
    /// Returns the bare base; the result with modifiers is in Value.
    /// </summary>
    public int SetBase(int value)
    {
        baseValue = value;
        Update();
        return baseValue;
    }

    public void Update()
    {
        // The product is formed in int and wraps beyond int.MaxValue; only the division turns it
        // into a float. Dividing by 100f keeps the fraction for the next step.
        float equipped = unchecked((baseValue + add) * (pctAdd + 100)) / 100f;
        // Only here is the fraction dropped, towards zero. Base 15 with pctAdd 10 gives 16.5, and
        // finalPctAdd 100 makes that 33; cutting earlier would give 32.
        Value = (int)((equipped + finalAdd) * (finalPctAdd + 100) / 100f);
    }

    public void Initialize() => baseValue = addTotal = pctAddTotal = finalAddTotal = finalPctAddTotal = 0;

    public void AddAddModifier(IntModifier modifier) => Recount(AddCollector.AddModifier(modifier), ref addTotal);

    public void AddPctAddModifier(IntModifier modifier) => Recount(PctAddCollector.AddModifier(modifier), ref pctAddTotal);

    public void AddFinalAddModifier(IntModifier modifier) => Recount(FinalAddCollector.AddModifier(modifier), ref finalAddTotal);

    public void AddFinalPctAddModifier(IntModifier modifier) =>
        Recount(FinalPctAddCollector.AddModifier(modifier), ref finalPctAddTotal);

    /// <summary>
    /// One call clears a modifier from this layer however often it was added, whereas vfloat drops
    /// a single occurrence.
    /// </summary>
    public void RemoveAddModifier(IntModifier modifier) => Recount(AddCollector.RemoveModifier(modifier), ref addTotal);

    public void RemovePctAddModifier(IntModifier modifier) => Recount(PctAddCollector.RemoveModifier(modifier), ref pctAddTotal);

    public void RemoveFinalAddModifier(IntModifier modifier) =>
        Recount(FinalAddCollector.RemoveModifier(modifier), ref finalAddTotal);

    public void RemoveFinalPctAddModifier(IntModifier modifier) =>
        Recount(FinalPctAddCollector.RemoveModifier(modifier), ref finalPctAddTotal);

    private void Recount(int total, ref int layer)
    {
        layer = total;
        Update();
    }
}
