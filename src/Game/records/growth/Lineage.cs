/// <summary>A bloodline that gives a native character points and skills, and leads on to stronger ones.</summary>
public sealed class Lineage : AssetRecord, IShopGood
{
    /// <summary>The lineage of the fixed companion.</summary>
    public const int CompanionId = 13;

    public int id;
    public string m_name = "";
    public Sprite? sprite, headSprite;
    public Rank rank;
    public PointType pointType;
    public LineageType lineageType;
    public string introduce = "";
    public Sprite? backImage, playerImage, LH;
    public bool isSp = true, isCanBuy = true;
    public int BP, SP;
    public float[] decision = new float[DecisionAxes];
    public int[] point = new int[PointCount];
    public float[] pointPercentage = new float[PointCount];
    public List<Equipment> equipments = [];
    public Lineage[] next = [];

    /// <summary>The percent weight of each entry of <see cref="next"/>.</summary>
    public int[] nextPoint = [];
    public Lineage? lastLineage;
    public Skill[] skill = [], butSkill = [];

    public Dictionary<ShopCurrency, float> Prices { get => IShopGood.PricesOf(BP, SP); set { } }
}
