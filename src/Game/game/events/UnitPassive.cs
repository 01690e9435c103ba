/// <summary>
/// Takes one unit, the same single argument that the shorter UnitEventCenter.Trigger packs.
/// </summary>
public delegate void UnitPassive(Unit unit);
