/// <summary>
/// Which modifier of an item or a buff goes to which attribute. Items feed the first layers, buffs the final ones.
/// </summary>
public static class Bonuses
{
    /// <summary>
    /// What goes on with one Layering must come off with its counterpart, using the same modifier
    /// objects: Add with Remove, AddFinal with RemoveFinal.
    /// </summary>
    public static readonly Layering Add = new(
        (value, modifier) => value.AddAddModifier(modifier), (value, modifier) => value.AddPctAddModifier(modifier));
    public static readonly Layering Remove = new(
        (value, modifier) => value.RemoveAddModifier(modifier), (value, modifier) => value.RemovePctAddModifier(modifier));
    public static readonly Layering AddFinal = new(
        (value, modifier) => value.AddFinalAddModifier(modifier), (value, modifier) => value.AddFinalPctAddModifier(modifier));
    public static readonly Layering RemoveFinal = new(
        (value, modifier) => value.RemoveFinalAddModifier(modifier),
        (value, modifier) => value.RemoveFinalPctAddModifier(modifier));

    /// <summary>
    /// Changes only the modifiers; the caller must run UpdateAllAttribute afterwards for the
    /// derived values to follow. Dodge takes no percent modifier, hence its null.
    /// </summary>
    public static void Apply(Unit unit, Equipment item, Layering layering) => layering.Apply(unit, item.point, item.pointpct,
    [
        (unit.hpMax, item.hpMax, item.hpMaxpct), (unit.hpRecovery, item.hpRecovery, item.hpRecoverypct),
        (unit.mpMax, item.mpMax, item.mpMaxpct), (unit.mpRecovery, item.mpRecovery, item.mpRecoverypct),
        (unit.SRPoint, item.SRPoint, item.SRPointpct), (unit.MGPoint, item.MGPoint, item.MGPointpct),
        (unit.attackPoint, item.attackPoint, item.attackPointpct), (unit.speed, item.speed, item.speedpct),
        (unit.defense, item.defense, item.defensepct), (unit.MGDefense, item.MGDefense, item.MGDefensepct),
        (unit.damageDefense, item.damageDefense, item.damageDefensepct), (unit.dodge, item.dodge, null),
    ]);

    /// <summary>
    /// Two attributes exist for buffs alone: attackSpeedAdd takes just a flat modifier, and cdAdd
    /// just a percent one. The null fills the unused place, so swapping the two would send the
    /// modifier to the wrong operation.
    /// </summary>
    public static void Apply(Unit unit, Buff buff, Layering layering) => layering.Apply(unit, buff.point, buff.pointpct,
    [
        (unit.hpMax, buff.hpMax, buff.hpMaxpct), (unit.hpRecovery, buff.hpRecovery, buff.hpRecoverypct),
        (unit.mpMax, buff.mpMax, buff.mpMaxpct), (unit.mpRecovery, buff.mpRecovery, buff.mpRecoverypct),
        (unit.SRPoint, buff.SRPoint, buff.SRPointpct), (unit.MGPoint, buff.MGPoint, buff.MGPointpct),
        (unit.attackPoint, buff.attackPoint, buff.attackPointpct), (unit.speed, buff.speed, buff.speedpct),
        (unit.defense, buff.defense, buff.defensepct), (unit.MGDefense, buff.MGDefense, buff.MGDefensepct),
        (unit.damageDefense, buff.damageDefense, buff.damageDefensepct), (unit.dodge, buff.dodge, null),
        (unit.attackSpeedAdd, buff.attackSpeed, null), (unit.cdAdd, null, buff.cdAdd),
    ]);

    /// <summary>What to do with a flat modifier, and what with a percent one.</summary>
    public sealed class Layering(Action<vint, IntModifier> flat, Action<vint, IntModifier> percent)
    {
        /// <summary>
        /// Points come as arrays matched by index, while the other attributes come as triples of
        /// value, flat modifier and percent modifier.
        /// </summary>
        internal void Apply(
            Unit unit, IntModifier?[] points, IntModifier?[] pointPercents,
            ReadOnlySpan<(vint, IntModifier?, IntModifier?)> stats)
        {
            // The unit's own point count sets the bound, so both modifier arrays must be at least
            // that long; a shorter one throws.
            for (int i = 0; i < unit.point.Length; i++)
                Apply(unit.point[i], points[i], pointPercents[i]);
            foreach (var (value, flatBonus, percentBonus) in stats)
                Apply(value, flatBonus, percentBonus);
        }

        private void Apply(vint value, IntModifier? flatBonus, IntModifier? percentBonus)
        {
            // A null modifier means that the item or buff leaves this value alone. The two checks
            // are independent, so a value can get a flat and a percent modifier from one source.
            if (flatBonus != null)
                flat(value, flatBonus);
            if (percentBonus != null)
                percent(value, percentBonus);
        }
    }
}
