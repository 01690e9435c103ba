/// <summary>
/// Brings what was read from a file into a state that every rule and screen can take. A record that no longer exists
/// or a damaged value costs that one thing, never the character.
/// </summary>
internal sealed partial class SaveRepair
{
    // Far beyond anything a game reaches, and far below what would overflow an attribute or stall a screen.
    private const int MostCharacters = 500, MostSkills = 5000, MostEntriesInBlock = 2000;
    private const int LargestAttribute = 100_000, LongestName = Player.LongestName, LongestText = 5000;
    private const int StartingPoint = 4;

    private readonly SOManager records = SOManager.Instance;
    private readonly PlayerInfoManager origins = PlayerInfoManager.Instance;
    private readonly Dictionary<int, Equipment> items = EquipmentManager.Instance.equipments;

    /// <summary>A file may refer to one object any number of times; it is looked at once.</summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> reported = [];
    private string character = "";

    public bool ChangedAnything => reported.Count > 0;

    /// <summary>False when the slots are past repair.</summary>
    public bool TryRepair(List<PlayerSaveData> slots)
    {
        int characters = 0;
        foreach (var slot in Unseen(slots, "存档槽位"))
        {
            slot.dataPlayers ??= Replaced<List<PlayerData>>("角色列表", []);
            if ((characters += slot.dataPlayers.Count) > MostCharacters)
                return false;
            foreach (var data in Unseen(slot.dataPlayers, "角色"))
                Repair(data);
        }
        return CanBeSavedAgain(slots);
    }

    // References can chain objects deeper than the file itself is nested.
    private static bool CanBeSavedAgain(List<PlayerSaveData> slots)
    {
        try
        {
            SaveJson.Write(slots);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private void Repair(PlayerData data)
    {
        var start = UnitManager.Instance;
        character = "";
        character = data.m_name = Text(data.m_name, LongestName, "名字");
        data.playerType = Checked(data.playerType, Enum.IsDefined((PlayerType)data.playerType), (int)PlayerType.原生, "类型");
        data.gender = Position(data.gender, origins.allGender, origins.genderNormal[0], "性别");
        data.geneLock = Position(data.geneLock, origins.initGeneLock, start.newNpcGeneLock, "基因锁");
        data.lineage = Checked(data.lineage, records.lineages.ContainsKey(data.lineage), start.newNpcLineage.id, "血统");
        data.preference = IdOrNone(data.preference, records.lineages.ContainsKey(data.preference), "想兑换的血统");
        data.speed = Checked(data.speed, data.speed is > 0 and <= LargestAttribute, Player.BaseSpeed, "速度");
        data.buyPoint = Checked(data.buyPoint, data.buyPoint >= 0, 0, "已兑换的属性");

        data.point = [.. Sized(data.point, AssetRecord.PointCount, StartingPoint, "属性")
            .Select(point => Checked(point, point is >= -LargestAttribute and <= LargestAttribute, StartingPoint, "属性"))];
        data.decision = [.. Sized(data.decision, AssetRecord.DecisionAxes, 0, "阵营")
            .Select(axis => Checked(axis, Math.Abs(axis) <= 1, Math.Sign(axis), "阵营"))];
        data.equipmentList = [.. Sized(data.equipmentList, Player.SlotCount, AssetRecord.NoId, "装备栏")
            .Select(id => IdOrNone(id, items.ContainsKey(id), "装备"))];

        // Without any skill a character could never end a fight.
        data.buySkills = Existing(data.buySkills, records.skills, "技能");
        data.buySkills = Checked(data.buySkills, data.buySkills.Count > 0, [Skill.StartingId], "技能");

        if (data.playerType == (int)PlayerType.修真)
        {
            data.immortal =
                Checked(data.immortal, records.IntToImoortals.ContainsKey(data.immortal), start.newNpcImmortal.id, "境界");
            data.immortalGongFa = Position(data.immortalGongFa, records.gongfas, records.gongfas[0], "功法");
            data.hadImmortalBreakthroughs = Existing(data.hadImmortalBreakthroughs, records.IntToimmortalBreakthrough, "修真类兑换");
        }
        RepairStory(data);
    }

    private T Replaced<T>(string what, T replacement)
    {
        string warning = $"存档中{character}的{what}无效，已略去或改用初始值";
        if (reported.Add(warning))
            Log.Warning(warning);
        return replacement;
    }

    private T Checked<T>(T value, bool isValid, T fallback, string what) => isValid ? value : Replaced(what, fallback);

    private int IdOrNone(int id, bool exists, string what) =>
        Checked(id, exists || id == AssetRecord.NoId, AssetRecord.NoId, what);

    private int Position<T>(int position, List<T> list, T fallback, string what) =>
        Checked(position, position >= 0 && position < list.Count, list.IndexOf(fallback), what);

    private string Text(string? text, int longest, string what) =>
        text == null ? Replaced(what, "") : text.Length > longest ? Replaced(what, text[..longest]) : text;

    private IEnumerable<T> Sized<T>(IReadOnlyList<T>? values, int count, T filler, string what) =>
        values?.Count == count ? values : Replaced(what, (values ?? []).Concat(Enumerable.Repeat(filler, count)).Take(count));

    private List<int> Existing<T>(List<int>? ids, Dictionary<int, T> catalogue, string what)
    {
        List<int> existing = [.. (ids ?? []).Take(MostSkills).Where(catalogue.ContainsKey)];
        return existing.Count == ids?.Count ? existing : Replaced(what, existing);
    }

    /// <summary>Drops a list's empty entries and gives those that have not been repaired yet.</summary>
    private IEnumerable<T> Unseen<T>(List<T> list, string what) where T : class
    {
        if (!seen.Add(list))
            return [];
        return (list.RemoveAll(entry => entry == null) == 0 ? list : Replaced(what, list)).Where(seen.Add);
    }
}
