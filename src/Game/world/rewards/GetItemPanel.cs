/// <summary>
/// Hands out items. Each is offered down a line of characters; what its taker drops is offered further down, and what
/// nobody takes is thrown away.
/// </summary>
public sealed class GetItemPanel : RewardPanel<GetItemNode>
{
    public readonly Skin bgGet = Skins.Tinted(Palette.Gold);
    public readonly Skin bgSwitch = Skins.Tinted(Palette.Mana);
    public readonly Skin bgLost = Skins.Well;

    protected override ObjectPool<GetItemNode> Pool => ObjectPoolManager.Instance.GetItemNodePool;

    /// <param name="players">Reordered in place, even when it is the squad itself.</param>
    public void Init(List<Equipment> equipments, List<Player> players, GetUseFor getUseFor)
    {
        useFor = getUseFor;
        foreach (var reward in equipments.Where(item => Enum.IsDefined(item.pointType)))
        {
            var line = players.OrderBy(player => Claim(player.lineage.pointType, reward.pointType))
                .ThenByDescending(PowerScore.Of).ToList();
            players.Clear();
            players.AddRange(line);
            OfferDown(line, reward);
        }
    }

    public void AddNode(Player? player, Equipment equipment, int getType) =>
        nodes.Borrow(Pool, nodeTrans).Init(player, equipment, getType);

    protected override Widget Build() =>
        Peekable(new Sheet("获得装备") { nodeTrans }.With(sheet => sheet.Mask.OnClick = SelectShow), "继续", Enter);

    /// <summary>Those of the item's own focus come first, then the survivors.</summary>
    private static int Claim(PointType character, PointType item) => character == item ? 0 : character == PointType.生存 ? 1 : 2;

    private void OfferDown(List<Player> line, Equipment reward)
    {
        string? place = WorldManager.Instance.nowEvent?.m_name;
        var inHand = reward;
        foreach (var player in line)
        {
            if (inHand == null || !player.ContrastEquipment(inHand))
                continue;
            string story = inHand == reward
                ? $"在{place}中获得了<color=#ff8888>{inHand.m_name}</color>。{inHand.introduce}"
                : $"在{place} 中从队友不要的装备中，捡漏到了<color=#ff8888>{inHand.m_name}</color>。{inHand.introduce}";
            player.AddStoryNode(new StoryData(story, inHand));
            AddNode(player, inHand, inHand == reward ? GetItemNode.Taken : GetItemNode.PickedUp);
            inHand = player.AddEquipment(inHand);
        }
        if (inHand != null)
            AddNode(null, inHand, GetItemNode.ThrownAway);
    }
}
