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

    /// <summary>
    /// With nobody on board and nobody picked, the world takes the first candidate along on its own;
    /// the player hears of that before it happens.
    /// </summary>
    public void AskToStart()
    {
        var units = UnitManager.Instance;
        if (units.players.Count > 0 || units.selectedPlayers.Count > 0)
        {
            StartWorld();
            return;
        }
        nobodyAboard.Text.Text = units.unSelectedPlayers.Count > 0
            ? $"船上还没有一个轮回者。就这样启程，候选者{units.unSelectedPlayers[0].m_name}会被临时拉上船，独自渡界。\n想多带几个人，先去招募。"
            : "船上还没有一个轮回者，也没有候选者可以随行。就这样启程，会临时拉一个新人上船，独自渡界。";
        nobodyAboard.Active = true;
    }

    public void StartWorld()
    {
        nobodyAboard.Active = false;
        UIManager.Instance.CloseWindow(EWindowId.MainPanel);
        Close();
        WorldManager.Instance.WorldFightStart(world!);
    }
}
