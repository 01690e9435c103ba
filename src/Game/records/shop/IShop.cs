public interface IShop
{
    List<IShopGood> GoodsList { get; set; }

    /// <summary>The good as it will be sold, or none when this shop does not sell it.</summary>
    IShopGood? AddToCart(IShopGood good);

    void OnShopSuccess(ICustomer customer, IShopGood good);

    void OnShopFailure(ICustomer customer, IShopGood good);
}
