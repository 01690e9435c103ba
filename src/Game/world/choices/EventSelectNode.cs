/// <summary>One branch of a choice, with the characters who favour it.</summary>
public sealed class EventSelectNode : View
{
    private readonly Label m_name = new("", Styles.Heading);
    private readonly Image decisionImage = new(null, 104);
    private readonly Label decisionText = new("", Styles.Small);
    private readonly Grid EventSelectHeroNodeList = new(3, 8);
    private readonly List<EventSelectHeroNode> nodes = [];
    private EventSelect eventSelect = null!;

    /// <summary>
    /// Fills the card for a branch; the panel calls it again for each new choice, so nothing may be
    /// left over from the last one.
    /// </summary>
    public void Init(EventSelect branch, List<Player> supporters)
    {
        (eventSelect, m_name.Text) = (branch, branch.m_name);
        decisionImage.Sprite = PlayerInfoManager.Instance.GetDecisionSprite(new Vector2(branch.decision));
        decisionText.Text = PlayerInfoDefine.GetDecision(new Vector3(branch.decision));

        var pool = ObjectPoolManager.Instance.EventSelectHeroNodePool;
        // The last choice's characters go back to the pool before new ones are borrowed; otherwise
        // they would stay in the grid beside them.
        nodes.GiveBack(pool);
        supporters.ForEach(player => nodes.Borrow(pool, EventSelectHeroNodeList).Init(player));
        // Without supporters the grid is switched off, so no empty area hangs under the branch.
        EventSelectHeroNodeList.Active = supporters.Count > 0;
    }

    /// <summary>
    /// Only asks for confirmation: the panel remembers the branch and queues its events once the
    /// player confirms. The field is read at the click, so a reused card opens the branch it shows
    /// now.
    /// </summary>
    public void Enter() => UIManager.Open<EventSelectPanel>(panel => panel.OpenEnterPanel(eventSelect));

    protected override Widget Build() => new Card(Enter)
    {
        new Column(16)
        {
            new Row(24) { decisionImage, new Column { m_name, decisionText }.Growing() },
            EventSelectHeroNodeList,
        },
    };
}
