public sealed partial class UnitManager
{
    /// <summary>The statistics of the running or last world fight.</summary>
    public readonly Dictionary<Player, FightData> playerFightData = [];

    /// <summary>The highest of each figure in the last won world fight, at least 1.</summary>
    public FightData fightDataMax = new();

    /// <summary>Enemies that have fallen and are shrinking away, until their pool takes them back.</summary>
    private readonly List<Enemy> falling = [];

    public void PlayerFightDataAdd(Player _player, int _kill, int _summon, int _damage, int _hp, int _mp, int _shield)
    {
        if (!playerFightData.TryGetValue(_player, out var data))
            return;
        (data.kill, data.summon, data.damage) = (data.kill + _kill, data.summon + _summon, data.damage + _damage);
        (data.hp, data.mp, data.shield) = (data.hp + _hp, data.mp + _mp, data.shield + _shield);
    }

    /// <summary>Ends the fight when a side has only summons and companions left. When both have, it is lost.</summary>
    public void UpdateFightUnit()
    {
        bool isLost = !units.HasTeam(Teams.Squad);
        if (!isFight || (!isLost && units.HasTeam(Teams.Enemies)))
            return;
        isFight = false;
        if (fightType == FightType.模拟)
        {
            ShowSimulationResult(winner: isLost ? 2 : 1);
            return;
        }
        FightEnd();
        // Emptied first: the world may go straight on to its next fight.
        units.Clear();
        if (isLost)
        {
            FightLose();
        }
        else
        {
            UpdateFightDataMax();
            ShowFightData();
        }
        UnitEventCenter.Instance.Trigger(UnitEvent.OnBattleEnd);
        UnitEventCenter.Instance.Trigger(isLost ? UnitEvent.OnLoseBattle : UnitEvent.OnWinBattle);
    }

    public void FightEnd()
    {
        for (int i = units.Count - 1; i >= 0; i--)
            if (units[i] is Enemy { team: not Teams.Squad } enemy)
                enemy.DieNoRefresh();
        foreach (var fallen in diePlayers.Where(fallen => fallen.Owner.Active))
        {
            fallen.Owner.Active = false;
            playerInFight.Remove(fallen);
        }
        AddPlayersImmortalProgress(playerInFight, ImmortalAddType.战斗结束);
    }

    public void UpdateFightDataMax()
    {
        fightDataMax = new FightData
        {
            kill = Highest(data => data.kill),
            summon = Highest(data => data.summon),
            damage = Highest(data => data.damage),
            hp = Highest(data => data.hp),
            mp = Highest(data => data.mp),
            shield = Highest(data => data.shield),
        };

        int Highest(Func<FightData, int> figure) => playerFightData.Values.Select(figure).Append(1).Max();
    }

    public void AddPlayersImmortalProgress(List<Player>? _players, ImmortalAddType _type)
    {
        foreach (var character in _players ?? [])
            if (character.playerType == PlayerType.修真)
                character.AddImmortalProgressNormal(_type);
    }

    public void ClearAllAtSimulation()
    {
        foreach (var fallen in diePlayers.Concat(simulated).Where(character => character.HasFallen))
            fallen.Owner.Active = false;
        simulated.Clear();
        foreach (var unit in units.ToArray())
        {
            if (unit is Player character)
                character.Resurrect(AddToPlayer: false);
            else if (unit is Enemy enemy)
                ObjectPoolManager.Instance.enemyPool.Release(enemy);
        }
        units.Clear();
        ClearFightGround();
    }

    /// <summary>
    /// The last of a fight's teardown, when its ground is given back: the enemies still shrinking away and the last
    /// numbers go at once, for the deck or the menu comes back in this same frame. A lost fight can end its world in
    /// the frame of its last blow, so a world's end does this too.
    /// </summary>
    public void ClearFightGround()
    {
        // Each still goes back to its pool when its fall would have ended.
        foreach (var enemy in falling)
            enemy.Owner.Active = false;
        HitNumManager.Instance.Clear();
    }

    /// <summary>A fallen enemy shrinks away for the given time, then its pool takes it back.</summary>
    internal void LetFall(Enemy enemy, float seconds)
    {
        falling.Add(enemy);
        TimerManager.Instance.AddTimer(seconds, () => ObjectPoolManager.Instance.enemyPool.Release(enemy));
    }

    internal void Fallen(Enemy enemy) => falling.Remove(enemy);
}
