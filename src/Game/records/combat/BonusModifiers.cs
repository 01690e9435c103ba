/*
 * Finds by reflection, once per record type, which modifier fields belong to which plain-number
 * bonuses, and on Create writes a new IntModifier into the record for each bonus that is not zero.
 */
using System.Reflection;

/// <summary>Pairs each modifier field of a record with its bonus: <c>hpMax</c> is made from <c>hpMaxShow</c>.</summary>
internal static class BonusModifiers<T> where T : AssetRecord
{
    private static readonly (FieldInfo Modifier, FieldInfo Bonus)[] Pairs =
    [
        .. typeof(T).GetFields()
            .Where(field => field.FieldType == typeof(IntModifier) || field.FieldType == typeof(IntModifier[]))
            .Select(field => (field, typeof(T).GetField(field.Name + "Show")!)),
    ];

    public static void Create(T record)
    {
        foreach (var (modifier, bonus) in Pairs)
        {
            switch (bonus.GetValue(record))
            {
                // A zero bonus matches no case, so its modifier field keeps what it held, normally
                // null.
                case int amount when amount != 0:
                    modifier.SetValue(record, new IntModifier(amount));
                    break;
                case int[] amounts:
                    // The array is filled in place, so the record must already hold one with at
                    // least PointCount slots.
                    var modifiers = (IntModifier?[])modifier.GetValue(record)!;
                    for (int i = 0; i < AssetRecord.PointCount; i++)
                        modifiers[i] = amounts[i] != 0 ? new IntModifier(amounts[i]) : modifiers[i];
                    break;
            }
        }
    }
}
