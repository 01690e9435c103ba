/// <summary>A shop of lineages and items. On a sale day prices are multiplied by the discount.</summary>
public sealed class ShopExample(List<IShopGood> goods, bool isSaleDay = false, float discount = 1) : IShop
{
    private const string NotOurs = "不属于这个商店(ShopForPlayerAfterEndOfWorld)的物品";

    public readonly bool isSaleDay = isSaleDay;
    public readonly float discount = discount;
    private List<IShopGood> shopGoods = goods;

    public List<IShopGood> GoodsList { get => shopGoods; set => shopGoods = value; }

    /// <summary>
    /// Looks for the record itself in the goods, then wraps it on a sale day: at a discount of 0.8,
    /// a price of 200 BP becomes 160 BP on the ticket and the record keeps its 200.
    /// </summary>
    public IShopGood? AddToCart(IShopGood good)
    {
        if (shopGoods.Contains(good))
            return isSaleDay ? new DiscountedGood(good, discount) : good;
        Log.Error($"{good.GetType().Name}{NotOurs}!");
        return null;
    }

    public void OnShopSuccess(ICustomer customer, IShopGood good)
    {
        // Without this a discounted lineage would match neither type below, and would be logged as
        // foreign instead of being added to the player.
        var sold = DiscountedGood.Unwrap(good);
        if (sold is Lineage lineage && customer.Identity is Player player)
            player.Addlineage(lineage);
        else if (sold is not Equipment)
            Log.Error($"单位{customer.Identity.Owner.Name}购买了{NotOurs}，物品的合法性应在AddToCart方法中检查！");
    }

    /// <summary>
    /// A failed Purchase takes nothing from the wallet and no goods have been handed over, so there
    /// is nothing to undo.
    /// </summary>
    public void OnShopFailure(ICustomer customer, IShopGood good)
    {
    }
}
