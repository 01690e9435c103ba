/// <summary>Lists the open events and starts the chosen one, without the walk.</summary>
public sealed partial class WorldEventSelectPanel() : PeekWindow(WindowCloseType.Destroy)
{
    /// <summary>
    /// Null until SelectEvent stores a choice. The same call brings up the confirmation that leads
    /// to Enter, so Enter finds it set.
    /// </summary>
    private WorldEvent worldEvent = null!;

    public void Init()
    {
        // Main events are listed ahead of the others, each group in its own order.
        foreach (var open in WorldManager.Instance.mainEvents.Concat(WorldManager.Instance.otherEvents))
        {
            var node = nodeObj();
            nodeTrans.Add(node);
            node.Init(open);
        }
    }

    public void SelectEvent(WorldEvent chosen)
    {
        (worldEvent, enterText.Text) = (chosen, $"确认选择{chosen.m_name}吗？");
        (enterPanel.Title.Text, enterPanel.Active) = (chosen.m_name, true);
    }

    public void Enter()
    {
        WorldManager.Instance.StartEvent(worldEvent);
        Close();
    }
}
