/// <summary>A saved character, which names records by id or position. Its public fields, in order, are the file format.</summary>
public sealed class PlayerData
{
    public string m_name = "";
    public int round, gender, nature;
    public string? introduce;
    public List<WorldStory> story = [];
    public int BP, SP, playerType;
    public int[] point = [];
    public float[] decision = [];
    public List<int> equipmentList = [], buySkills = [];

    public int preference, buyPoint, lineage, geneLock, speed;

    /// <summary>
    /// From here on the fields are filled for cultivators alone; for others they keep zero and
    /// null.
    /// </summary>
    public int immortal, immortalGongFa, progress;
    public List<int>? hadImmortalBreakthroughs;
    public float immortalIncrease, immortalIncreasePoint;
    public float immortalProbabilityAdd, immortalProbabilityFailAdd, immortalProbabilityAddPoint;
    public float immortalSupperProbabilityAdd, immortalSupperProbabilityFailAdd, immortalSupperProbabilityAddPoint;

    public PlayerData() { }

    public PlayerData(Player player) => FromPlayer(player);

    public void FromPlayer(Player player)
    {
        var (records, origins) = (SOManager.Instance, PlayerInfoManager.Instance);
        (m_name, round, story, decision) = (player.m_name, player.round, player.story, player.decision);
        (BP, SP, playerType) = (player.BP, player.SP, (int)player.playerType);
        // IndexOf gives -1 for a gender outside the list. It is saved that way, and SaveRepair
        // puts a default in its place on loading.
        gender = origins.allGender.IndexOf(player.gender);
        geneLock = origins.initGeneLock.IndexOf(player.geneLock);
        // Only base values are stored, because InitFromLoad sets the base first and then puts the
        // equipment on again.
        point = [.. player.point.Select(value => value.baseValue)];
        speed = player.speed.baseValue;
        // ConvertAll keeps length and order. SaveRepair expects exactly Player.SlotCount entries,
        // and InitFromLoad skips those that are NoId.
        equipmentList = player.equipmentList.ConvertAll(EquipmentManager.Instance.IdOf);
        buySkills = player.buySkills.ConvertAll(skill => records.skillToInt[skill]);

        if (player.playerType == PlayerType.修真)
        {
            // A cultivator stores its own set of fields instead. On a new object preference,
            // buyPoint and lineage then stay at 0.
            FromCultivator(player);
            return;
        }
        // Null cannot be looked up in the map, so having no wish is stored as NoId.
        preference = player.preference == null ? AssetRecord.NoId : records.lineageToInt[player.preference];
        (buyPoint, lineage) = (player.buyPoint, records.lineageToInt[player.lineage]);
    }

    public Player ToPlayer()
    {
        // The character comes from a pool, and InitFromLoad resets it before filling it. That
        // method indexes the catalogues without checks, so this data must have passed SaveRepair.
        var player = ObjectPoolManager.Instance.playerPool.Get();
        player.InitFromLoad(this);
        return player;
    }

    /// <summary>
    /// Needs a character whose immortal and immortalGongFa are both set. The id of immortalGongFa
    /// is read back as a position in records.gongfas, so ids and positions in that list have to
    /// agree.
    /// </summary>
    private void FromCultivator(Player player)
    {
        (immortal, immortalGongFa, progress) = (player.immortal!.id, player.immortalGongFa!.id, player.progress);
        hadImmortalBreakthroughs = [.. player.hadImmortalBreakthroughs.Select(aid => aid.id)];
        immortalIncrease = player.immortalIncrease;
        immortalIncreasePoint = player.immortalIncreasePoint;
        immortalProbabilityAdd = player.immortalProbabilityAdd;
        immortalProbabilityFailAdd = player.immortalProbabilityFailAdd;
        immortalProbabilityAddPoint = player.immortalProbabilityAddPoint;
        immortalSupperProbabilityAdd = player.immortalSupperProbabilityAdd;
        immortalSupperProbabilityFailAdd = player.immortalSupperProbabilityFailAdd;
        immortalSupperProbabilityAddPoint = player.immortalSupperProbabilityAddPoint;
    }
}
