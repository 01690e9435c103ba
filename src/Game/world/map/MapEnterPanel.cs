/// <summary>
/// Asks whether to enter the chosen node, then starts its event and closes.
/// </summary>
public sealed class MapEnterPanel : MapEventPanel
{
    public void Enter()
    {
        WorldManager.Instance.StartEvent(node.worldEvent);
        Close();
    }

    protected override Widget Build() => Question("进入", Enter);
}
