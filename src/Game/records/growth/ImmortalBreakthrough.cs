/// <summary>A cultivation aid that cultivators of one level may buy.</summary>
public sealed class ImmortalBreakthrough : AssetRecord, IShopGood
{
    /// <summary>Aids are sold from 炼气 to 化神.</summary>
    public const int LevelsOnSale = 5;

    public int id;
    public string m_name = "";
    public Sprite? sprite;
    public ImmortalLevvel level;
    public ImmortalBreakthroughType immortalBreakthroughType;
    public int BP, SP;
    public string introduce = "";
    public float immortalIncrease, immortalIncreasePoint;
    public float immortalProbabilityAdd, immortalProbabilityAddPoint;
    public float immortalSupperProbabilityAdd, immortalSupperProbabilityAddPoint;

    public Dictionary<ShopCurrency, float> Prices { get => IShopGood.PricesOf(BP, SP); set { } }
}
