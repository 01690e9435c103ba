// Between worlds every character spends its points by itself, and its life story tells what it bought.
public sealed partial class UnitManager
{
    public void StartShopping()
    {
        foreach (var player in players)
            _ = player.playerType == PlayerType.修真 ? GetImmortal(player) : GetNormal(player);
        UIManager.Find<MainPanel>()?.ShowShopped();
    }

    public static List<BuyNode> GetNormal(Player player) => new NativeShopping(player).Spend();

    /// <summary>What a cultivator buys is not listed.</summary>
    public static List<BuyNode> GetImmortal(Player player)
    {
        new CultivatorShopping(player).Spend();
        return [];
    }

    /// <summary>One purchase: an item, a lineage, a cultivation aid or a number of attribute points.</summary>
    public readonly record struct BuyNode(
        Player player, Equipment? equipment, Lineage? lineage, ImmortalBreakthrough? immortalBreakthrough, int point)
    {
        public BuyNode(Player player, Equipment bought) : this(player, bought, null, null, 0) { }

        public BuyNode(Player player, Lineage bought) : this(player, null, bought, null, 0) { }

        public BuyNode(Player player, ImmortalBreakthrough bought) : this(player, null, null, bought, 0) { }

        public BuyNode(Player player, int points) : this(player, null, null, null, points) { }
    }
}
