/// <summary>A new game on the fixture content, in which a test plays events of its own making.</summary>
public sealed class WorldRun : IDisposable
{
    public Driver Driver { get; } = Fixture.Start().StartGame();
    public WorldManager Manager => WorldManager.Instance;
    public List<Player> Squad => UnitManager.Instance.players;

    public static SegmentEvent Step(SegmentEventType type, Action<SegmentEvent>? set = null)
    {
        var step = new SegmentEvent { segmentEventType = type, probability = 100 };
        set?.Invoke(step);
        return step;
    }

    public static SegmentEvent Gain(string variable, int amount, bool visible = true) => Step(SegmentEventType.纯聊天,
        step => step.variableNodes = [new() { variable = variable, value = amount, isVisible = visible }]);

    public static SegmentEvent Pay(int bp, SegmentEventTeamType to = SegmentEventTeamType.团队) =>
        Step(SegmentEventType.奖励获取, step => (step.BPRandomMin, step.BPRandomMax, step.segmentEventTeamType) = (bp, bp, to));

    /// <summary>The step, with lines to read when it fires.</summary>
    public static SegmentEvent Told(SegmentEvent step, params string[] lines)
    {
        step.text = lines;
        return step;
    }

    public static WorldEvent Trigger(params SegmentEvent[] steps) =>
        new() { m_name = "路口", worldEventType = WorldEventType.触发, events = [.. steps] };

    /// <summary>Starts a world with that first event, and lets it run as far as it goes without a click.</summary>
    public void Start(WorldEvent first, params WorldEvent[] others)
    {
        UIManager.Instance.CloseWindow(EWindowId.MainPanel);
        Manager.WorldFightStart(new World
        {
            m_name = "试验场",
            BP = 700,
            SP = 2,
            mainEvents = [first],
            baseEvents = others,
            RangeX = new(-1, 1),
            RangeY = new(-2, 2),
        });
        Settle();
    }

    public void Click(string text)
    {
        Driver.Click(text);
        Settle();
    }

    public void Settle() => Driver.Wait(1.5f);

    public void Dispose() => Driver.Dispose();
}
