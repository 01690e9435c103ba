/// <summary>
/// The buying side of ShopProcess, which asks it to pay for each good in the cart and then reports
/// the outcome.
/// </summary>
public interface ICustomer
{
    Unit Identity { get; set; }
    Dictionary<ShopCurrency, float> Wallet { get; set; }
    List<IShopGood> ShoppingList { get; set; }

    /// <summary>Pays the whole price, or nothing.</summary>
    bool Purchase(IShopGood itemBuy, Dictionary<ShopCurrency, float> priceCount);

    void OnShopSuccess(IShopGood good);

    /// <summary>
    /// Also called for a good that the shop refused, for which Purchase was never tried.
    /// </summary>
    void OnShopFailure(IShopGood good);
}
