/// <summary>
/// A good in the cart on a sale day. A record's own prices cannot be written, so the ticket carries the new ones.
/// </summary>
public sealed class DiscountedGood(IShopGood good, float discount) : IShopGood
{
    public Dictionary<ShopCurrency, float> Prices { get; set; } =
        good.Prices.ToDictionary(price => price.Key, price => price.Value * discount);

    public IShopGood Good => good;

    /// <summary>The record that is being sold, with or without a ticket.</summary>
    public static IShopGood Unwrap(IShopGood sold) => sold is DiscountedGood ticket ? ticket.Good : sold;
}
