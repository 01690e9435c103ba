public sealed partial class Player
{
    /// <summary>
    /// Makes this object the saved character. <see cref="SaveRepair"/> has seen to it that every record exists.
    /// </summary>
    public void InitFromLoad(PlayerData data)
    {
        var (records, origins) = (SOManager.Instance, PlayerInfoManager.Instance);
        StartAfresh();
        (m_name, round, story, decision) = (data.m_name, data.round, Own(data.story), [.. data.decision]);
        (BP, SP, buyPoint, playerType) = (data.BP, data.SP, data.buyPoint, (PlayerType)data.playerType);
        (gender, geneLock) = (origins.allGender[data.gender], origins.initGeneLock[data.geneLock]);
        (lineage, preference) = (records.lineages[data.lineage], data.preference < 0 ? null : records.lineages[data.preference]);
        buySkills = data.buySkills.ConvertAll(id => records.skills[id]);
        for (int i = 0; i < point.Length; i++)
            point[i].SetBase(data.point[i]);
        speed.SetBase(data.speed);
        foreach (int id in data.equipmentList.Where(id => id != AssetRecord.NoId))
            AddEquipment(EquipmentManager.Instance.equipments[id]);
        if (playerType == PlayerType.修真)
            LoadCultivation(data);

        RefreshLook();
        UpdateAllAttribute();
        (hp, mp) = (hpMax.Value, mpMax.Value);
    }

    // A damaged file can hand two characters one story, or one block of it: what one of them lives through next
    // would be written into the other's life as well.
    private static List<WorldStory> Own(List<WorldStory> story) =>
        story.ConvertAll(block => new WorldStory(block.round, block.world) { isBirth = block.isBirth, datas = [.. block.datas] });

    private void LoadCultivation(PlayerData data)
    {
        var records = SOManager.Instance;
        (immortal, immortalGongFa, progress) =
            (records.IntToImoortals[data.immortal], records.gongfas[data.immortalGongFa], data.progress);
        hadImmortalBreakthroughs = [.. (data.hadImmortalBreakthroughs ?? []).Select(id => records.IntToimmortalBreakthrough[id])];
        immortalIncrease = data.immortalIncrease;
        immortalIncreasePoint = data.immortalIncreasePoint;
        immortalProbabilityAdd = data.immortalProbabilityAdd;
        immortalProbabilityFailAdd = data.immortalProbabilityFailAdd;
        immortalProbabilityAddPoint = data.immortalProbabilityAddPoint;
        immortalSupperProbabilityAdd = data.immortalSupperProbabilityAdd;
        immortalSupperProbabilityFailAdd = data.immortalSupperProbabilityFailAdd;
        immortalSupperProbabilityAddPoint = data.immortalSupperProbabilityAddPoint;
    }
}
