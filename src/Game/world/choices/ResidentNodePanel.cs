/// <summary>A station: the player buys one option with world variables, or leaves.</summary>
public sealed partial class ResidentNodePanel() : BaseWindow(closeType: WindowCloseType.Hide)
{
    private const float NoticeSeconds = 0.3f;

    private readonly List<ResidentNode> nodes = [];
    private Resident resident = null!;

    private static ObjectPool<ResidentNode> Pool => ObjectPoolManager.Instance.ResidentNodePool;

    /// <summary>
    /// Returns the option nodes to the pool. Init appends without clearing, so this has to run
    /// between two stations or the old options would be listed again.
    /// </summary>
    public override void OnHide() => nodes.GiveBack(Pool);

    public void Init(WorldEvent station)
    {
        var run = WorldManager.Instance;
        // Options for which Lists gives false or null are left out.
        foreach (var option in station.residents.Where(option => WorldRules.Lists(option, run.Counts) == true))
        {
            // One line for each price: a variable "gold" with value 5 reads "gold-5".
            string cost = string.Concat(option.variableNodes.Select(price => $"{price.variable}-{price.value}\n"));
            nodes.Borrow(Pool, nodeTrans).Init(option.m_name, cost, option);
        }
        tip.Active = nodes.Count == 0;

        heading.Text = station.m_name;
        // Names each currency once, however many options ask for it. Options that are not listed
        // count too, so the purse may show a currency that no visible price uses.
        var currencies = station.residents.SelectMany(option => option.variableNodes).Select(price => price.variable).Distinct();
        purse.Text = string.Join("　", currencies.Select(name => $"持有{name} {run.TryGetVariable(name)}"));
    }

    public void OpenEnterPanel(Resident option)
    {
        (resident, title.Text, introduce.Text) = (option, option.m_name, option.introduce);
        nodeEnterPanel.Active = true;
    }

    /// <summary>
    /// Buys the option opened last. The confirmation closes whatever the outcome; if the means fall
    /// short, a notice appears and the station stays open for another choice.
    /// </summary>
    public void Enter()
    {
        var run = WorldManager.Instance;
        nodeEnterPanel.Active = false;
        // The means are checked here because opening the confirmation does not check them, and Pay
        // must not run without them.
        if (WorldRules.Affords(resident, run.Counts) != true)
        {
            UIManager.Instance.MessageNotice("世界道具不足", NoticeSeconds);
            return;
        }
        // Payment comes before the option's events are queued, so they start from the reduced
        // counts.
        WorldRules.Pay(resident, run.Counts);
        var steps = SegmentEventQueueNode.Sequence(resident.m_name, resident.events, UnitManager.Instance.players);
        run.AddSegmentEvent(steps, refresh: true);
        Close();
    }

    /// <summary>
    /// Leaves without buying: nothing is paid or queued, and the map opens again.
    /// </summary>
    public void Exit()
    {
        WorldManager.Instance.OpenMap();
        Close();
    }
}
