/// <summary>
/// Remembers a combatant for something that happens later. By then the fight may be over, and the pooled object may
/// have become someone else.
/// </summary>
public readonly struct UnitTicket(Unit unit)
{
    private readonly int life = unit.Life;
    private readonly int fight = UnitManager.Instance.FightNumber;

    /// <summary>The combatant, living or fallen, as long as its object is still that combatant.</summary>
    public Unit? Unchanged => unit.Exists() && unit.Life == life ? unit : null;

    /// <summary>The same, but only while the fight in which it was remembered goes on.</summary>
    public Unit? InSameFight =>
        UnitManager.Instance is { isFight: true } manager && manager.FightNumber == fight ? Unchanged : null;
}
