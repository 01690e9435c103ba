/// <summary>Puts newly opened events on the map and lists them.</summary>
public sealed class NewMapPanel : BaseWindow
{
    private readonly Func<NewMapNode> nodeObj = () => new NewMapNode();
    private readonly ScrollList nodeTrans = new("没有新的去处。");

    public void Init(IEnumerable<WorldEvent> opened)
    {
        var run = WorldManager.Instance;
        foreach (var worldEvent in opened)
        {
            // An event already on the map is no new place.
            if (!run.OpenEvent(worldEvent.worldEventShowType == WorldEventShowType.主线任务 ? run.mainEvents : run.otherEvents,
                    worldEvent))
                continue;
            var node = nodeObj();
            nodeTrans.Add(node);
            node.Init(worldEvent);
        }
    }

    public void Enter()
    {
        WorldManager.Instance.StartSegmentEvents();
        Close();
    }

    protected override Widget Build() => new Sheet("新的去处") { nodeTrans, new Button("继续", Enter, ButtonKind.Main) };
}
