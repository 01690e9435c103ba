/// <summary>
/// The battle simulator's set-up. The window is hidden rather than destroyed, so that its sides outlast a fight.
/// Its characters never join the squad and are on the field only while a simulated fight runs.
/// </summary>
public sealed partial class SimulationBattlePanel() : BaseWindow(WindowType.Window, WindowCloseType.Hide)
{
    private const int HomeGround = 0;
    private const int ArenaGround = 1;
    private const int MostTriesForTopUp = 1;
    private const int TopUpTries = 2;
    private const float NoticeSeconds = 1;

    // The top row shows the tries left, which is what most notices here speak of.
    public override NoticePlace NoticePlace => NoticePlace.OverMainAction;

    private IEnumerable<Player> Characters => teams.SelectMany(side => side.Characters);

    public override void OnOpen() => OnNumberChange();

    public void OnNumberChange()
    {
        number.Text = $"{GameManager.Instance.arenaNumber}";
        topUp.IsDisabled = GameManager.Instance.arenaNumber > MostTriesForTopUp;
    }

    public void AddNumber()
    {
        if (GameManager.Instance.arenaNumber <= MostTriesForTopUp)
            GameManager.Instance.AddArenaNumber(TopUpTries);
    }

    public void StartBattle()
    {
        if (GameManager.Instance.arenaNumber <= 0)
        {
            UIManager.Instance.MessageNotice("剩余次数不足", NoticeSeconds);
            return;
        }
        // A fight ends only when a side falls, and an empty side cannot: it would never end, and cost a try.
        if (teams.Any(side => side.nodes.Count == 0))
        {
            UIManager.Instance.MessageNotice("两队都要有人上场", NoticeSeconds);
            return;
        }
        GameManager.Instance.UseArenaNumber();
        foreach (var side in teams)
            side.TakeTheField();

        Close();
        UIManager.Instance.CloseWindow(EWindowId.MainPanel);
        UIManager.Instance.OpenWindow(EWindowId.EndSimulationPanel);
        UnitManager.Instance.playersTransform.Active = false;
        WorldManager.Instance.SetGrid(ArenaGround);
        UnitManager.Instance.isFight = true;
    }

    /// <summary>Gives the field back to the squad, and the screen to the main menu.</summary>
    public void LeaveTheField()
    {
        foreach (var character in Characters)
        {
            character.Retire();
            character.Resurrect(AddToPlayer: false);
        }
        HidePlayer();
        // A gene lock may have opened in the fight.
        RefreshCharacters();
        UnitManager.Instance.playersTransform.Active = true;
        WorldManager.Instance.SetGrid(HomeGround);
        UIManager.Instance.OpenWindow(EWindowId.MainPanel);
    }

    public void HidePlayer()
    {
        foreach (var character in Characters)
            character.Owner.Active = false;
    }

    public void RefreshCharacters()
    {
        foreach (var entry in teams.SelectMany(side => side.nodes).Where(node => node.player != null))
            entry.Init(entry.teamPanel, entry.player, null);
    }
}
