public sealed partial class UnitManager
{
    private const float SimulationSpread = 1;

    private static readonly Vector2 FriendsMin = new(-1, 0), FriendsMax = new(1, 2);

    public readonly FightRoster units = [];

    /// <summary>How serious the characters take a fight when they choose a skill.</summary>
    public required int power;
    public required SceneObject[] EnemyCreater;
    public required SceneObject[] playerPoints;

    /// <summary>The squad members who take part in the running world fight.</summary>
    public List<Player> playerInFight = [];
    public FightType fightType;

    // Kept apart from the squad's lists, living or fallen.
    private readonly List<Player> simulated = [];

    public bool isFight
    {
        get;
        set
        {
            if (value && !field)
                FightNumber++;
            field = value;
        }
    }

    /// <summary>Tells the running fight from earlier ones, whose leftovers must not act in it.</summary>
    public int FightNumber { get; private set; }

    public void StartFight(FightType _fightType) => (fightType, isFight) = (_fightType, true);

    /// <summary>Sets up a world fight for the chosen squad members.</summary>
    public void InitAllFightUnit(List<Player> _players, List<enemyNode> enemys)
    {
        foreach (var member in players)
        {
            member.Owner.Active = _players.Contains(member);
            if (member.Owner.Active)
                Enlist(member);
            UnitEventCenter.Instance.Trigger(member.Owner.Active ? UnitEvent.OnEnterBattle : UnitEvent.OnNotEnterBattle, member);
        }
        playerInFight = _players;
        playerFightData.Clear();
        foreach (var member in playerInFight)
        {
            playerFightData[member] = new FightData();
            member.Position = SpawnPoint(Teams.Squad);
        }

        foreach (var group in enemys.Where(group => WorldManager.Instance.CompareVariable(group.variableConditions)))
            SpawnForWorld(group.enemy, group.number, group.team == EnemyNodeTeam.友军 ? Teams.Friends : Teams.Enemies);
        foreach (var (companion, count) in WorldManager.Instance.friend)
            SpawnForWorld(companion, count, Teams.Friends);

        StartFight(FightType.轮回);
        // With one side empty there would be no death to end the fight.
        UpdateFightUnit();
    }

    /// <summary>Puts side 1 or 2 of a simulated fight on the field.</summary>
    public void InitAllFightUnitAsTeam(List<Player> _players, List<enemyNode> enemys, int team)
    {
        int side = 2 * team - 2;
        foreach (var character in _players)
        {
            character.Owner.Active = true;
            Enlist(character);
            simulated.Add(character);
            character.team = side;
            character.RefreshTeam();
            character.Position = SpawnPoint(side) + Scatter.Within(SimulationSpread);
            character.Resurrect(AddToPlayer: false);
            UnitEventCenter.Instance.Trigger(UnitEvent.OnEnterBattle, character);
        }
        foreach (var group in enemys)
            SpawnGroup(group.enemy, group.number, side, () => SpawnPoint(side) + Scatter.Within(SimulationSpread));
        StartFight(FightType.模拟);
    }

    /// <summary>Takes an enemy from the pool and adds it to the fight.</summary>
    public Enemy Spawn(EnemyInfo info, int team, Vector2 position)
    {
        var enemy = ObjectPoolManager.Instance.enemyPool.Get();
        enemy.Init(info);
        enemy.team = team;
        enemy.RefreshTeam();
        enemy.SigBlink(position);
        enemy.spriteRenderer.Face(-position);
        units.Add(enemy);
        return enemy;
    }

    private void Enlist(Player character)
    {
        character.UpdateSkill();
        units.Add(character);
    }

    private Vector2 SpawnPoint(int team) => Dice.Game.Pick(team == Teams.Enemies ? EnemyCreater : playerPoints).Position;

    private void SpawnForWorld(EnemyInfo info, int count, int team) =>
        SpawnGroup(info, count, team, () => team == Teams.Friends ? Scatter.Between(FriendsMin, FriendsMax) : SpawnPoint(team));

    private void SpawnGroup(EnemyInfo info, int count, int team, Func<Vector2> place)
    {
        for (int i = 0; i < count; i++)
            UnitEventCenter.Instance.Trigger(UnitEvent.OnEnterBattle, Spawn(info, team, place()));
    }
}
