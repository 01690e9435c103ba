/// <summary>One entry of a life story, with the icons of the records that it names.</summary>
public sealed class StoryNode : View
{
    // Entries mark what was bought in colour. None of them holds a name that the player typed.
    public readonly Label intro = new("", Styles.Body) { ReadsColorTags = true };
    public readonly Row equipments = new(16);
    /// <summary>
    /// Stands between the old and the new item, and is shown only when there is an old one.
    /// </summary>
    public readonly Label jiantou = new("→", Styles.Heading);
    public readonly EquipmentNode lastEquipmentNode = new(), nowEquipmentNode = new();
    public readonly GeneLockNode lockNode = new();
    public readonly LineageNode lineageNode = new();
    public readonly ReadyFightNode fightNode = new();
    public readonly ImmortalBreakthroughNode immortalBreakthroughNode = new();

    /// <summary>
    /// Fills the entry from the record numbers in the data, where a negative number means that the
    /// entry names no such record. Nodes are reused through a pool, so each part is set on each
    /// call, to be shown or hidden.
    /// </summary>
    public void Init(StoryData data)
    {
        var (records, items) = (SOManager.Instance, EquipmentManager.Instance.equipments);
        intro.Text = data.introduce.TrimEnd();
        // The new item decides whether the row is seen at all, and the old one whether the arrow
        // is. With old 3 and new 7 the row reads 3 → 7; with old -1 and new 7 it shows 7 alone;
        // with new -1 the whole row is hidden.
        Show(lastEquipmentNode, data.lastEquipment, id => lastEquipmentNode.Init(items[id]));
        Show(nowEquipmentNode, data.nowEquipment, id => nowEquipmentNode.Init(items[id]));
        (jiantou.Active, equipments.Active) = (lastEquipmentNode.Active, nowEquipmentNode.Active);
        // This number is a position in the list of initial gene locks.
        Show(lockNode, data.geneLock, position => lockNode.Init(PlayerInfoManager.Instance.initGeneLock[position]));
        Show(lineageNode, data.lineage, id => lineageNode.Init(records.lineages[id]));
        Show(fightNode, data.enemy, id => fightNode.Init(records.enemys[id], EnemyNodeTeam.敌人));
        Show(immortalBreakthroughNode, data.immortalBreakthrough,
            id => immortalBreakthroughNode.Init(records.IntToimmortalBreakthrough[id]));
    }

    protected override Widget Build()
    {
        // The order here is the reading order: old item, arrow, new item.
        equipments.Add([lastEquipmentNode.Root, jiantou, nowEquipmentNode.Root]);
        return new TimelineEntry { intro, equipments, lockNode, lineageNode, fightNode, immortalBreakthroughNode };
    }

    /// <summary>
    /// Zero is a valid number and shows the node. The lookup sits inside the fill action, so it
    /// does not run for a negative number, which would otherwise be used as a key or an index.
    /// </summary>
    private static void Show(View node, int number, Action<int> fill)
    {
        node.Active = number >= 0;
        if (node.Active)
            fill(number);
    }
}
