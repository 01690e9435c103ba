/// <summary>
/// Charges whatever prices the good itself carries, so a DiscountedGood is billed at its reduced
/// ones.
/// </summary>
public sealed class CashierForShop : ICashier
{
    public Dictionary<ShopCurrency, float> Calculate(IShopGood good) => good.Prices;

    /// <summary>
    /// Adds up per currency: goods at 10 BP and 5 BP give 15 BP, and an empty list gives an empty
    /// table.
    /// </summary>
    public Dictionary<ShopCurrency, float> CalculateAll(List<IShopGood> goods) =>
        goods.SelectMany(Calculate).AggregateBy(price => price.Key, 0f, (sum, price) => sum + price.Value).ToDictionary();
}
