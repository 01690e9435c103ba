/// <summary>
/// Checks how a shop's discount is rolled and how it carries through a sale made by ShopProcess.
/// The result is read from the customer's wallet, the player's balances and the event raised for
/// each purchase. Close compares the discounted amounts, since they are fractions held in floats.
/// </summary>
public sealed class ShopSaleTests : IDisposable
{
    private readonly Driver driver = Fixture.Start();
    private readonly Lineage fighter = Fixture.Get<Lineage>("武人");
    private readonly Equipment sword = Fixture.Get<Equipment>("铁剑");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ARandomDiscountShopHasASaleDayFourTimesInAHundredAndTheDiscountReachesThePrice()
    {
        var template = new ShopSO { shopAction = ShopAction.随机折扣, sellingGoods = [sword, new Skill()] };
        Assert.Equal([sword], template.IShopGoods);
        Assert.Same(template.IShopGoods, template.IShopGoods);
        var shops = Enumerable.Range(0, 10_000).Select(_ => (ShopExample)template.GetIShopAction()).ToList();

        var saleDays = shops.Where(shop => shop.isSaleDay).ToList();
        // Four in a hundred of 10,000 shops is 400, and the range leaves 60 either way, about
        // three standard deviations.
        Assert.InRange(saleDays.Count, 340, 460);
        Assert.InRange(saleDays.Min(shop => shop.discount), 0.8f, 0.81f);
        Assert.InRange(saleDays.Max(shop => shop.discount), 0.98f, 0.99f);

        // The wallet holds exactly the full price, so a discount of 0.8 takes 400 BP and 0.8 SP
        // and leaves 100 and 0.2.
        var customer = new PlayerCustomer(UnitManager.Instance.CreatePlayer(), 500, 1, [sword]);
        ShopProcess.Start(saleDays[0], new CashierForShop(), customer);
        Assert.Equal([500 * (1 - saleDays[0].discount), 1 - saleDays[0].discount], customer.Wallet.Values, new Close());
    }

    [Fact]
    public void EachPurchaseIsAnnouncedWithTheBuyerAndTheRecordBought()
    {
        var announced = new List<(Unit, IShopGood)>();
        UnitEventCenter.Instance.Register<UnitShop>(UnitEvent.OnShopSuccess, (unit, good) => announced.Add((unit, good)));
        var buyer = UnitManager.Instance.CreatePlayer();

        // Purchases follow the customer's list, not the shop's. At half price they take 750 of the
        // 1000 BP, where the full 1500 could not be paid.
        ShopProcess.Start(new ShopExample([fighter, sword], isSaleDay: true, discount: 0.5f), new CashierForShop(),
            new PlayerCustomer(buyer, 1000, 1, [sword, fighter]));

        Assert.Equal([(buyer, sword), (buyer, fighter)], announced);
        Assert.Equal((250, 0), (buyer.BP, buyer.SP));
    }

    private sealed class Close : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-3f;

        /// <summary>
        /// Values within the tolerance must share a hash, so one constant serves for all.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
