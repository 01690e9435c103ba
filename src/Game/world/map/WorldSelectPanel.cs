/// <summary>Offers three worlds, drawn anew at each opening, and starts the chosen one.</summary>
public sealed partial class WorldSelectPanel : BaseWindow
{
    private World? world;

    public override void OnOpen() => Refresh();

    public void Refresh()
    {
        foreach (var (node, offer) in worldSelectNodes.Zip(WorldManager.Instance.GetRandomThreeWorld(Rank.E)))
            node.SetData(offer);
    }

    public void OpenWorldEnter(int n)
    {
        world = worldSelectNodes[n].world;
        (image.Sprite, m_name.Text, m_intro.Text) = (world.sprite, world.m_name, world.selectIntroduce);
        (m_type.Text, m_type.Color) = (world.rank.ToString(), WorldSelectNode.ColorOf(world.rank));
        advice.Text = Advice[(int)world.rank];
        worldEnter.Active = true;
    }

    public void StartWorld()
    {
        UIManager.Instance.CloseWindow(EWindowId.MainPanel);
        Close();
        WorldManager.Instance.WorldFightStart(world!);
    }
}
