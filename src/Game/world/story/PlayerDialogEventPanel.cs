/// <summary>The squad's reactions to an event. It lies above whatever the story has gone on to in the meantime.</summary>
public sealed partial class PlayerDialogEventPanel() : BaseWindow(WindowType.Loading)
{
    private const float SecondsBetweenSpeakers = 0.15f;

    private WorldEvent? worldEvent;

    public void Init(WorldEvent discussed)
    {
        worldEvent = discussed;
        heading.Text = discussed.m_name;
        StopRoutines();
        nodeList.DestroyChildren();
        MakeRoomFor(UnitManager.Instance.players.Count);
        Run(ShowPlayerDialog());
    }

    private IEnumerator<Wait> ShowPlayerDialog()
    {
        var squad = UnitManager.Instance.players;
        var heard = new HashSet<string>();
        for (int i = 0; i < squad.Count; i++)
        {
            var node = nodeObj();
            nodeList.Add(node);
            node.Init(squad[i], WorldManager.Instance.GetDialog(squad[i], worldEvent, heard), i);
            yield return Wait.Seconds(SecondsBetweenSpeakers);
        }
    }
}
