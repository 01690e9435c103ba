/// <summary>Owns every list of characters and combatants. This file holds the squad and its candidates.</summary>
public sealed partial class UnitManager : Singleton<UnitManager>
{
    private const int FirstSquadSize = 5;
    private const int SquadAndCandidates = 13;
    private const float ArrivalSpread = 2, CommandSpread = 0.3f;

    public readonly List<Player> unSelectedPlayers = [];

    /// <summary>The candidates picked to join at the next world start.</summary>
    public readonly List<Player> selectedPlayers = [];

    /// <summary>The living squad.</summary>
    public readonly List<Player> players = [];

    /// <summary>A squad of thirteen fills the ship, and no candidate is found for it.</summary>
    public bool ShipIsFull => players.Count >= SquadAndCandidates;

    /// <summary>Those who died during the current world.</summary>
    public readonly List<Player> diePlayers = [];

    /// <summary>Inactive, so that candidates are neither seen nor in anyone's way.</summary>
    public required SceneObject unSelectedTransform;
    public SceneObject? slectedTransform;
    public required SceneObject playersTransform;
    public required Lineage newNpcLineage;
    public required GeneLock newNpcGeneLock;
    public required Immortal newNpcImmortal;

    /// <summary>The nature that every character is made with.</summary>
    public required Nature nature;

    public void GameStart(int saveSlot, bool isNew)
    {
        if (isNew)
            CreatePlayers(FirstSquadSize);
        else
            LoadSquad(saveSlot);
        RefreshNewNpc();
    }

    public void GameLoad()
    {
    }

    public Player CreatePlayer()
    {
        var player = ObjectPoolManager.Instance.playerPool.Get();
        AddPlayer(player, Teams.Squad);
        UnitEventCenter.Instance.Trigger(UnitEvent.OnSpawn, player);
        return player;
    }

    public void CreatePlayers(int n)
    {
        for (int i = 0; i < n; i++)
            CreatePlayer();
    }

    public Player CreateUnselectedPlayer()
    {
        var player = ObjectPoolManager.Instance.playerPool.Get();
        unSelectedPlayers.Add(player);
        Settle(player, unSelectedTransform);
        return player;
    }

    public void CreateUnSelectedPlayers(int n)
    {
        for (int i = 0; i < n; i++)
            CreateUnselectedPlayer();
    }

    /// <summary>Adds it to the squad (team 0) or the candidates (team 1) and returns its index there; otherwise -1.</summary>
    public int AddPlayer(Player player, int team)
    {
        Settle(player, playersTransform);
        var roster = team switch { Teams.Squad => players, Teams.Friends => unSelectedPlayers, _ => null };
        roster?.Add(player);
        return roster == null ? -1 : roster.Count - 1;
    }

    public void RefreshNewNpc()
    {
        for (int i = unSelectedPlayers.Count - 1; i >= 0; i--)
            ObjectPoolManager.Instance.playerPool.Release(unSelectedPlayers[i]);
        unSelectedPlayers.Clear();
        CreateUnSelectedPlayers(SquadAndCandidates - players.Count);
    }

    /// <param name="isBeSelect">Whether it was picked until now.</param>
    public void ChangeSelect(Player player, bool isBeSelect)
    {
        (isBeSelect ? selectedPlayers : unSelectedPlayers).Remove(player);
        (isBeSelect ? unSelectedPlayers : selectedPlayers).Add(player);
        EventManager.FireEvent(EventID.newPlayer_UpdateNewPlayerSelect);
    }

    public void AddPlayerToTeam()
    {
        while (selectedPlayers.Count > 0)
            Recruit(selectedPlayers, selectedPlayers.Count - 1);
        foreach (var member in players)
            member.bt.IsEnabled = true;
    }

    public void AddPlayerToTeamOnZero()
    {
        if (unSelectedPlayers.Count > 0)
            Recruit(unSelectedPlayers, 0);
    }

    /// <summary>Level 1 restores a tenth of health and mana, level 5 all of it.</summary>
    public void AllRest(int level)
    {
        float share = 0.05f * level + (0.05f * level + 0.05f) * level * 0.5f;
        foreach (var member in players)
        {
            member.RestoresHp((int)(share * member.hpMax.Value), null);
            member.RestoresMp((int)(share * member.mpMax.Value), null);
        }
    }

    public void SetMoveTargetPointAll(Vector2 target) =>
        players.ForEach(member => member.SetMoveTargetPoint(target + Scatter.Within(CommandSpread)));

    public void ClearMoveTargetPointAll() => players.ForEach(member => member.SetMoveTargetPoint(Vector2.Zero));

    protected override void Created()
    {
        EventManager.AddHandler(EventID.GameStart, () => GameStart(0, isNew: true));
        EventManager.AddHandler(EventID.GameLoad, () => GameStart(0, isNew: false));
    }

    private static void Settle(Player player, SceneObject parent)
    {
        player.Owner.SetParent(parent);
        (player.Owner.LocalPosition, player.Owner.Name) = (Scatter.Within(ArrivalSpread), player.m_name);
    }

    private void Recruit(List<Player> candidates, int index)
    {
        var recruit = candidates[index];
        candidates.RemoveAt(index);
        recruit.Owner.SetParent(playersTransform);
        recruit.bt.IsEnabled = true;
        players.Add(recruit);
    }
}
