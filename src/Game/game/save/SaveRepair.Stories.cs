internal sealed partial class SaveRepair
{
    private const string Story = "经历";

    private void RepairStory(PlayerData data)
    {
        data.story ??= [];
        foreach (var block in Unseen(data.story, Story))
        {
            block.datas ??= Replaced<List<StoryData>>(Story, []);
            // Keeps the newest entries, which are at the end: of 2500 the first 500 go. Cutting
            // before the walk below spares repairing entries that are dropped.
            if (block.datas.Count > MostEntriesInBlock)
                block.datas = Replaced(Story, block.datas[^MostEntriesInBlock..]);
            // A block without a world stays as it is; Text is not even called then, so nothing is
            // reported.
            block.world?.m_name = Text(block.world.m_name, LongestName, Story);
            foreach (var entry in Unseen(block.datas, Story))
                Repair(entry);
        }
        // New entries go into the last block, so there has to be one.
        if (data.story.Count == 0)
            data.story = Replaced<List<WorldStory>>(Story, [new WorldStory { isBirth = true }]);
    }

    /// <summary>
    /// An entry keeps its text when a record it points to is gone, since only that id turns into
    /// NoId.
    /// </summary>
    private void Repair(StoryData entry)
    {
        entry.introduce = Text(entry.introduce, LongestText, Story);
        Icon(ref entry.experience, origins.experiences);
        Icon(ref entry.lineage, records.lineages);
        Icon(ref entry.lastEquipment, items);
        Icon(ref entry.nowEquipment, items);
        Icon(ref entry.enemy, records.enemys);
        Icon(ref entry.immortalBreakthrough, records.IntToimmortalBreakthrough);
        // This is a position in a list and not a catalogue key, hence the range check in place of
        // Icon.
        entry.geneLock = IdOrNone(entry.geneLock, entry.geneLock >= 0 && entry.geneLock < origins.initGeneLock.Count, Story);
    }

    private void Icon<T>(ref int id, Dictionary<int, T> catalogue) => id = IdOrNone(id, catalogue.ContainsKey(id), Story);
}
