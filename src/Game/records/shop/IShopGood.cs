/// <summary>Something that can be bought.</summary>
public interface IShopGood
{
    Dictionary<ShopCurrency, float> Prices { get; set; }

    static Dictionary<ShopCurrency, float> PricesOf(int BP, int SP) => new() { [ShopCurrency.BP] = BP, [ShopCurrency.SP] = SP };
}
