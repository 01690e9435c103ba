public static partial class MainScene
{
    // High enough for a character's rank that no skill is held back.
    private const int FightPower = 9;

    /// <summary>
    /// It runs from -4.2 to 4.2 across and from -6.5 to 3.4 upwards, so every spawn point below
    /// lies inside the walls; keep it so when moving either.
    /// </summary>
    private static readonly Rect FightFloor = new(-4.2f, -6.5f, 8.4f, 9.9f);
    private static readonly Vector2[] SquadSpawns =
        [new(-2.4f, -3.9f), new(-1.2f, -3.4f), new(0, -3.7f), new(1.2f, -3.4f), new(2.4f, -3.9f)];
    private static readonly Vector2[] EnemySpawns =
        [new(-2.8f, 2.3f), new(-1.4f, 1.8f), new(0, 2.2f), new(1.4f, 1.8f), new(2.8f, 2.3f)];

    /// <summary>
    /// Managers are handed finished scene objects, so the walls, holders and spawn points all hang
    /// under one "fights" object.
    /// </summary>
    private static void BuildFights(GameContent content)
    {
        var fights = new SceneObject("fights");
        new SceneObject("walls", fights).Attach(new GroundWalls()).Enclose(FightFloor);
        fights.Attach(new BuffManager { initList = content.All<Buff>() });
        // Candidates wait under an inactive holder, the squad under an active one.
        fights.Attach(new UnitManager
        {
            power = FightPower,
            unSelectedTransform = new SceneObject("candidates", fights) { Active = false },
            playersTransform = new SceneObject("squad", fights),
            EnemyCreater = Points(EnemySpawns),
            playerPoints = Points(SquadSpawns),
            newNpcLineage = content.Settings.newNpcLineage,
            newNpcGeneLock = content.Settings.newNpcGeneLock,
            newNpcImmortal = content.Settings.newNpcImmortal,
            nature = content.Settings.nature,
        });

        // Makes one child object per place, in the array's order, so index 2 of playerPoints
        // stands at (0, -3.7).
        SceneObject[] Points(Vector2[] places) =>
            [.. places.Select(place => new SceneObject("spawn point", fights) { Position = place })];
    }
}
