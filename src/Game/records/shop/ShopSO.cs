/// <summary>A designer's template for a shop.</summary>
public sealed class ShopSO : AssetRecord
{
    /// <summary>
    /// A roll at or above this makes a sale day, so raising it makes sales rarer.
    /// </summary>
    private const int FirstSaleDay = 96;
    private const float DeepestDiscount = 0.8f, SlightestDiscount = 0.99f;

    public ShopAction shopAction;
    public List<AssetRecord> sellingGoods = [];
    private List<IShopGood>? _goodsList;

    /// <summary>
    /// Built on first read from the selling goods that are IShopGood, skipping the others. The list
    /// is then kept and shared by the shops made here, so later changes to sellingGoods do not
    /// show.
    /// </summary>
    public List<IShopGood> IShopGoods { get => _goodsList ??= [.. sellingGoods.OfType<IShopGood>()]; set => _goodsList = value; }

    /// <summary>
    /// Rolls anew on each call. The discount is drawn even when the day is no sale, and a free shop
    /// must count as a sale day because ShopExample ignores the discount otherwise.
    /// </summary>
    public IShop GetIShopAction() => shopAction switch
    {
        ShopAction.随机折扣 => new ShopExample(
            IShopGoods, isSaleDay: Dice.Game.Range(0, 100) >= FirstSaleDay, Dice.Game.Range(DeepestDiscount, SlightestDiscount)),
        ShopAction.完全免费 => new ShopExample(IShopGoods, isSaleDay: true, discount: 0),
        _ => new ShopExample(IShopGoods),
    };
}
