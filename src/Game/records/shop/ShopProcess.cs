/// <summary>A general checkout. The shopping between worlds follows rules of its own and does not use it.</summary>
public static class ShopProcess
{
    public static void Start(IShop shop, ICashier cashier, ICustomer customer)
    {
        List<IShopGood> cart = [];
        foreach (var wanted in customer.ShoppingList)
        {
            // A refused good is settled as a failed purchase, so that the customer still counts down to its log.
            if (shop.AddToCart(wanted) is { } taken)
                cart.Add(taken);
            else
                customer.OnShopFailure(wanted);
        }
        foreach (var good in cart)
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
