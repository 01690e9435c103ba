/*
 * Combines a base with two flat and two percentage layers into a float that is cut to a whole
 * number. Each layer has a collector that holds its modifiers and a field that caches their sum.
 * The add and remove methods change the collector, then Recount stores the new sum and recomputes
 * Value. A modifier whose amount changes later has no effect here until its layer is next added to
 * or removed from.
 */
namespace Morvik;

#pragma warning disable CS8981 // Named like the number type it stands in for.

/// <summary>The floating-point twin of <see cref="vint"/>.</summary>
public sealed class vfloat
{
    private readonly FloatModifierCollector AddCollector = new(), PctAddCollector = new();
    private readonly FloatModifierCollector FinalAddCollector = new(), FinalPctAddCollector = new();
    private float addTotal, pctAddTotal, finalAddTotal, finalPctAddTotal;

    public float Value { get; private set; }
    public float baseValue { get; private set; }
    public float add => addTotal;
    public float pctAdd => pctAddTotal;
    public float finalAdd => finalAddTotal;
    public float finalPctAdd => finalPctAddTotal;

    public float SetBase(int value)
    {
        baseValue = value;
        Update();
        return baseValue;
    }

    /// <summary>
    /// With base 100, add 20, pctAdd 50, finalAdd 10 and finalPctAdd 10: 120 * 150 / 100 = 180,
    /// plus 10 is 190, and 190 * 110 / 100 = 209. finalPctAdd thus scales finalAdd too, while
    /// pctAdd does not.
    /// </summary>
    public void Update() =>
        Value = MathF.Truncate(((baseValue + add) * (pctAdd + 100) / 100 + finalAdd) * (finalPctAdd + 100) / 100);

    public void Initialize() => baseValue = addTotal = pctAddTotal = finalAddTotal = finalPctAddTotal = 0;

    public void AddAddModifier(FloatModifier modifier) => Recount(AddCollector.AddModifier(modifier), ref addTotal);

    public void AddPctAddModifier(FloatModifier modifier) => Recount(PctAddCollector.AddModifier(modifier), ref pctAddTotal);

    public void AddFinalAddModifier(FloatModifier modifier) =>
        Recount(FinalAddCollector.AddModifier(modifier), ref finalAddTotal);

    public void AddFinalPctAddModifier(FloatModifier modifier) =>
        Recount(FinalPctAddCollector.AddModifier(modifier), ref finalPctAddTotal);

    public void RemoveAddModifier(FloatModifier modifier) => Recount(AddCollector.RemoveModifier(modifier), ref addTotal);

    public void RemovePctAddModifier(FloatModifier modifier) =>
        Recount(PctAddCollector.RemoveModifier(modifier), ref pctAddTotal);

    public void RemoveFinalAddModifier(FloatModifier modifier) =>
        Recount(FinalAddCollector.RemoveModifier(modifier), ref finalAddTotal);

    public void RemoveFinalPctAddModifier(FloatModifier modifier) =>
        Recount(FinalPctAddCollector.RemoveModifier(modifier), ref finalPctAddTotal);

    /// <summary>
    /// The layer must be written before Update runs, because Update reads it back through the
    /// matching property.
    /// </summary>
    private void Recount(float total, ref float layer)
    {
        layer = total;
        Update();
    }
}
