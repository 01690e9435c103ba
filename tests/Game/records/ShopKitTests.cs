/// <summary>
/// Runs whole purchases through ShopProcess with a shop, a cashier and a customer, then checks the
/// balances left and the text logged. Each case starts its own driver and uses two goods: a lineage
/// at 1000 BP and 1 SP, and a piece of equipment at 500 BP and 1 SP. The driver collects the log
/// lines, so they are read only after the sale.
/// </summary>
public sealed class ShopKitTests : IDisposable
{
    private readonly Driver driver = Fixture.Start();
    private readonly Lineage fighter = Fixture.Get<Lineage>("武人");
    private readonly Equipment sword = Fixture.Get<Equipment>("铁剑");

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(ShopAction.标准商店, 200, 0, "购买物品失败 \t价格：BP:500  SP:1   \t余额：BP:200  SP:0  \n")]
    [InlineData(ShopAction.完全免费, 1200, 1, "成功购买了装备\t铁剑\t价格：BP:0  SP:0   \t余额：BP:1200  SP:1  \n")]
    public void ASaleSettlesEachGoodAndLogsOnce(ShopAction action, int BP, int SP, string lastLine)
    {
        var player = UnitManager.Instance.CreatePlayer();
        var shop = new ShopSO { shopAction = action, sellingGoods = [fighter, new Skill(), sword] }.GetIShopAction();

        // At the standard shop the lineage takes 1000 BP and 1 SP of the 1200 and 1, and the 200
        // and 0 left cannot pay for the sword.
        ShopProcess.Start(shop, new CashierForShop(), new PlayerCustomer(player, 1200, 1, [fighter, sword]));

        Assert.Equal((fighter, BP, SP), (player.lineage, player.BP, player.SP));
        string log = Assert.Single(driver.Logged, line => line.Text.Contains("发起购物请求")).Text;
        Assert.EndsWith(lastLine, log);
        Assert.Contains("成功购买了血统\t武人\t价格：", log);
        Assert.DoesNotContain(driver.Logged, line => line.Kind == LogKind.Error);
    }

    [Fact]
    public void AGoodFromElsewhereIsSkippedAndTheSaleIsStillLogged()
    {
        var customer = new PlayerCustomer(UnitManager.Instance.CreatePlayer(), 5000, 5, [fighter, sword]);

        ShopProcess.Start(new ShopExample([sword]), new CashierForShop(), customer);

        Assert.Equal([4500, 4], customer.Wallet.Values);
        Assert.Contains(driver.Logged, line => line.Kind == LogKind.Error && line.Text.StartsWith("Lineage不属于这个商店"));
        string log = Assert.Single(driver.Logged, line => line.Text.Contains("发起购物请求")).Text;
        // The first two lines and the empty piece after the final newline are cut off, which
        // leaves one line for each good asked for.
        Assert.Collection(log.Split('\n')[2..^1],
            refused => Assert.Contains("购买物品失败", refused), sold => Assert.Contains("成功购买了装备\t铁剑", sold));

        // The visit was logged and cleared: a late settlement is logged on its own.
        customer.OnShopFailure(sword);
        Assert.Single(driver.Logged, line => line.Text.Contains("发起购物请求"));
    }

    [Fact]
    public void AWalletNeedsEveryCurrencyOfThePrice()
    {
        // The price asks 0 SP, but the wallet has no SP entry, so the purchase is refused and the
        // 10 BP stay.
        var customer = new PlayerCustomer { Wallet = new() { [ShopCurrency.BP] = 10 } };
        Assert.False(customer.Purchase(sword, IShopGood.PricesOf(5, 0)));
        Assert.Equal(10, customer.Wallet[ShopCurrency.BP]);
    }

    [Fact]
    public void TheCashierTotalsEachCurrency() =>
        Assert.Equal(IShopGood.PricesOf(1500, 2), new CashierForShop().CalculateAll([fighter, sword]));
}
