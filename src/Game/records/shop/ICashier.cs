/// <summary>
/// Works out what one good costs in each currency; ShopProcess hands the result straight to
/// ICustomer.Purchase.
/// </summary>
public interface ICashier
{
    Dictionary<ShopCurrency, float> Calculate(IShopGood good);
}
