/// <summary>An item. Its wearers all share the modifiers that <see cref="Init"/> makes from the bonuses.</summary>
public sealed class Equipment : AssetRecord, IShopGood
{
    /// <summary>
    /// Doubles as the position in the list of equipment, so removing an item from the middle means
    /// renumbering those after it.
    /// </summary>
    public int id;
    public string m_name = "";
    public Sprite? sprite;
    public int Priority;
    public Rank rank;
    public string introduce = "";
    public EquipmentType equipmentType;
    public PointType pointType;
    public bool isCanBuy;
    public int BP, SP;

    public int[] pointShow = new int[PointCount], pointpctShow = new int[PointCount];
    public int hpMaxShow, hpMaxpctShow, hpRecoveryShow, hpRecoverypctShow;
    public int mpMaxShow, mpMaxpctShow, mpRecoveryShow, mpRecoverypctShow;
    public int SRPointShow, SRPointpctShow, MGPointShow, MGPointpctShow, attackPointShow, attackPointpctShow;
    public int defenseShow, defensepctShow, MGDefenseShow, MGDefensepctShow, damageDefensepctShow, damageDefenseShow;
    public int dodgeShow, speedShow, speedpctShow;
    public Skill[] skills = [];

    /// <summary>
    /// Must exist before Init, which only fills slots; a slot stays null where the bonus is 0.
    /// </summary>
    public IntModifier?[] point = new IntModifier?[PointCount], pointpct = new IntModifier?[PointCount];
    public IntModifier? hpMax, hpMaxpct, hpRecovery, hpRecoverypct, mpMax, mpMaxpct, mpRecovery, mpRecoverypct;
    public IntModifier? SRPoint, SRPointpct, MGPoint, MGPointpct, attackPoint, attackPointpct;
    public IntModifier? defense, defensepct, MGDefense, MGDefensepct, damageDefensepct, damageDefense;
    public IntModifier? dodge, speed, speedpct;

    /// <summary>
    /// Worked out from BP and SP on every read, so a change to either shows at once. The setter
    /// drops whatever is assigned.
    /// </summary>
    public Dictionary<ShopCurrency, float> Prices { get => IShopGood.PricesOf(BP, SP); set { } }

    /// <summary>
    /// Run after the bonuses are set, as later changes to them do not reach modifiers already made.
    /// </summary>
    public void Init() => BonusModifiers<Equipment>.Create(this);

    /// <summary>An authoring aid: takes id, rank and name from an asset name of the form <c>12_D_淬火短刀</c>.</summary>
    public void Rename()
    {
        // Exactly three parts are needed, so a name with an underscore of its own, as in 12_D_a_b,
        // throws. The number and rank are both parsed before any field is assigned, so a failed
        // parse leaves the record unchanged.
        if (AssetName.Split('_') is not [var number, var grade, var name])
            throw new FormatException($"'{AssetName}' is not of the form id_rank_name.");
        (id, rank, m_name) = (int.Parse(number), Enum.Parse<Rank>(grade), name);
    }
}
