/// <summary>
/// Takes the acting unit first and its target second, matching the order in which
/// UnitEventCenter.Trigger packs them.
/// </summary>
public delegate void UnitActive(Unit host, Unit target);
