/// <summary>The recruit selection: the candidates who will join at the next world, and those who will not.</summary>
public sealed partial class NewPlayerInfoPanel : BaseWindow
{
    public readonly List<PlayerSelectedNode> select = [], unselect = [];

    private static ObjectPool<PlayerSelectedNode> Pool => ObjectPoolManager.Instance.playerSelectedNodePool;

    public override void OnOpen()
    {
        EventManager.AddHandler(EventID.newPlayer_UpdateNewPlayerSelect, ChangeSelectedPlayer);
        ShowAllPlayers();
    }

    public override void OnClose()
    {
        EventManager.DelHandler(EventID.newPlayer_UpdateNewPlayerSelect, ChangeSelectedPlayer);
        HideAllPlayers();
    }

    public void ShowAllPlayers()
    {
        foreach (var player in UnitManager.Instance.selectedPlayers)
            select.Borrow(Pool, playerSelectedParent).SetInfo(player, true);
        foreach (var player in UnitManager.Instance.unSelectedPlayers)
            unselect.Borrow(Pool, playerUnSelectedParent).SetInfo(player, false);
        (noneSelected.Active, noneLeft.Active) = (select.Count == 0, unselect.Count == 0);
        // With nobody chosen and nobody waiting there is no one to invite, and the field would only say to click them.
        joining.Active = select.Count + unselect.Count > 0;
        // Nobody is found for a full ship: what keeps the ferry empty is the want of room, not of people.
        noneLeft.Text = UnitManager.Instance.ShipIsFull ? NoPlaceLeft : NobodyWaits;
    }

    public void HideAllPlayers()
    {
        select.GiveBack(Pool);
        unselect.GiveBack(Pool);
    }

    public void ChangeSelectedPlayer()
    {
        HideAllPlayers();
        ShowAllPlayers();
    }
}
