/// <summary>
/// Takes the unit first, then the shop good bought, and returns nothing.
/// </summary>
public delegate void UnitShop(Unit unit, IShopGood itemBought);
