/// <summary>
/// Sets the argument lists for handlers told of one unit, a host with its target, or a unit with
/// its purchase.
/// </summary>
public delegate void UnitPassive(Unit unit);

public delegate void UnitActive(Unit host, Unit target);

public delegate void UnitShop(Unit unit, IShopGood itemBought);
