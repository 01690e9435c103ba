/*
 * Pays for goods out of a wallet of its own and copies the balance back to the Player only after a
 * success. Each settled good, bought or not, adds a line to one log and lowers a counter, and the
 * log is written when the counter reaches zero. Purchase therefore has to run before
 * OnShopSuccess, and each listed good has to be settled exactly once.
 */
using System.Text;

/// <summary>A character at one sale. It logs the whole visit once the last good is settled.</summary>
public sealed class PlayerCustomer : ICustomer
{
    private readonly StringBuilder _logStr = new();
    /// <summary>
    /// Goods still to be settled. It is counted once, in the constructor, and does not follow later
    /// changes to ShoppingList.
    /// </summary>
    private int _shoppingListCount;

    public PlayerCustomer() { }

    public PlayerCustomer(Unit unit, float BP, float SP, List<IShopGood> goods)
    {
        (Identity, ShoppingList, _shoppingListCount) = (unit, goods, goods.Count);
        Wallet = new() { [ShopCurrency.BP] = BP, [ShopCurrency.SP] = SP };
        _logStr.Append($"{Name}发起购物请求\n当前持有：{Amounts(Wallet)}\n");
    }

    public Unit Identity { get; set; } = null!;
    public Dictionary<ShopCurrency, float> Wallet { get; set; } = [];
    public List<IShopGood> ShoppingList { get; set; } = [];

    private string Name => Identity.Owner.Name;

    public bool Purchase(IShopGood itemBuy, Dictionary<ShopCurrency, float> priceCount)
    {
        // Every currency is checked before any is taken, so a price in both BP and SP is never
        // half paid. A currency missing from the wallet fails the purchase even at a price of 0.
        if (!priceCount.All(price => Wallet.TryGetValue(price.Key, out float held) && held >= price.Value))
            return false;
        foreach (var (currency, amount) in priceCount)
            Wallet[currency] -= amount;
        return true;
    }

    public void OnShopSuccess(IShopGood good)
    {
        // Lineage and Equipment are recognised by type, so the ticket comes off first; listeners
        // to the event also get the record itself.
        var sold = DiscountedGood.Unwrap(good);
        if (Identity is Player player)
            (player.BP, player.SP) = ((int)Wallet[ShopCurrency.BP], (int)Wallet[ShopCurrency.SP]);
        else
            Log.Error($"单位{Name}不是玩家类(Player)！");
        string what = sold switch { Lineage lineage => $"血统\t{lineage.m_name}", Equipment item => $"装备\t{item.m_name}", _ => "" };
        Settle($"成功购买了{what}", good);
        UnitEventCenter.Instance.Trigger(UnitEvent.OnShopSuccess, [Identity, sold]);
    }

    public void OnShopFailure(IShopGood good) => Settle("购买物品失败 ", good);

    public void TryLog()
    {
        if (_shoppingListCount > 0)
            return;
        Log.Info(_logStr.ToString());
        _logStr.Clear();
    }

    private static string Amounts(Dictionary<ShopCurrency, float> table) =>
        string.Concat(table.Select(entry => $"{entry.Key}:{entry.Value:G7}  "));

    /// <summary>
    /// Takes the good with its ticket still on, so that the log shows the price really charged. The
    /// line must be added before the countdown, because TryLog may write and clear the log at once.
    /// </summary>
    private void Settle(string outcome, IShopGood good)
    {
        _logStr.Append($"单位{Name}{outcome}\t价格：{Amounts(good.Prices)} \t余额：{Amounts(Wallet)}\n");
        _shoppingListCount--;
        TryLog();
    }
}
