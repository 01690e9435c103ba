/// <summary>A general checkout. The shopping between worlds follows rules of its own and does not use it.</summary>
public static class ShopProcess
{
    public static void Start(IShop shop, ICashier cashier, ICustomer customer)
    {
        foreach (var good in customer.ShoppingList.Select(shop.AddToCart).OfType<IShopGood>().ToList())
        {
            if (customer.Purchase(good, cashier.Calculate(good)))
            {
                shop.OnShopSuccess(customer, good);
                customer.OnShopSuccess(good);
            }
            else
            {
                shop.OnShopFailure(customer, good);
                customer.OnShopFailure(good);
            }
        }
    }
}
