public sealed partial class Player
{
    public GeneLock geneLock = null!;

    /// <summary>The chance, at every hit and at the brink of death, that the next gene lock opens. True when it did.</summary>
    public bool TryGetGeneLock(bool isDeadTry)
    {
        if (HasFallen || geneLock.next is not [_, ..] successors)
            return false;
        var next = Dice.Game.Pick(successors);
        bool opens = lineage.rank >= next.rank
            && next.hpPercentage >= (float)hp / hpMax.Value * 100
            && Dice.Game.Range(0f, 100f) <= next.probability;
        if (opens)
            Open(next);
        return opens;
    }

    /// <summary>Opens a next gene lock, whatever it asks for.</summary>
    public void GetGeneLock()
    {
        if (geneLock.next is [_, ..] successors)
            Open(Dice.Game.Pick(successors));
    }

    private void Open(GeneLock opened)
    {
        AddPoints(opened.point);
        RestoreAll();
        geneLock = opened;
        TellOfOpening(opened);
        UpdateSkill();
        EventManager.FireEvent(EventID.fight_PlayerOpenGeneLock, this);
    }

    private void TellOfOpening(GeneLock opened)
    {
        if (WorldManager.Instance is { world: { } world, nowEvent: { } nowEvent })
            AddStoryNode(new StoryData($"我在{world.m_name}中的{nowEvent.m_name}时，开启了{opened.m_name}", opened));
    }
}
