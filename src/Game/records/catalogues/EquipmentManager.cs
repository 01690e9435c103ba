/// <summary>The catalogue of items, and those on sale by rank, focus and slot.</summary>
public sealed class EquipmentManager : Singleton<EquipmentManager>
{
    private const int WeightPerRank = 10, OwnFocusWeight = 26, SurvivalWeight = 19, OtherFocusWeight = 3;

    public required List<Equipment> initList;
    public required Sprite? clearSprite;
    public Dictionary<int, Equipment> equipments = [];
    public Dictionary<Equipment, int> equipmentToInt = [];
    public Dictionary<string, List<Equipment>> buyEquipment = [];

    /// <summary>The rank that a number of SP buys: each rank costs three times the one below.</summary>
    public static Rank PointToRank(int point) => point switch
    {
        <= 0 => Rank.E,
        < 3 => Rank.D,
        < 9 => Rank.C,
        < 27 => Rank.B,
        < 81 => Rank.A,
        _ => Rank.S,
    };

    public int IdOf(Equipment? item) => item == null ? AssetRecord.NoId : equipmentToInt[item];

    public Equipment? GetRanEquipment(int point, PointType pointType, EquipmentType equipmentType) =>
        buyEquipment.GetValueOrDefault(SaleKey(PointToRank(point), pointType, equipmentType)) is [_, ..] shelf
            ? Dice.Game.Pick(shelf)
            : null;

    /// <summary>How well an item suits a character of a point focus.</summary>
    public int GetWeight(Equipment? equipment, PointType pointType)
    {
        if (equipment == null)
            return 0;
        int focus = equipment.pointType == pointType ? OwnFocusWeight
            : equipment.pointType == PointType.生存 ? SurvivalWeight
            : OtherFocusWeight;
        return WeightPerRank * (int)equipment.rank + focus;
    }

    protected override void Created() => Init();

    private static string SaleKey(Rank rank, PointType focus, EquipmentType slot) => $"{rank}_{focus}_{slot}";

    private void Init()
    {
        initList.ForEach(item => item.Init());
        (equipments, equipmentToInt) = initList.IndexBothWays(item => item.id);
        buyEquipment = initList.Where(item => item.isCanBuy)
            .GroupBy(item => SaleKey(item.rank, item.pointType, item.equipmentType))
            .ToDictionary(shelf => shelf.Key, shelf => shelf.ToList());
    }
}
