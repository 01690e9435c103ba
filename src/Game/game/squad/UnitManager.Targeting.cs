public sealed partial class UnitManager
{
    // From this many combatants on, looking around is cheaper than asking everyone.
    private const int Crowd = 64;
    /// <summary>
    /// A radius, compared as a square: 3 becomes 9.
    /// </summary>
    private const float CloseBy = 3;

    /// <summary>Whether the team of the row and the team of the column are allied.</summary>
    public readonly bool[,] relationship =
    {
        { true, true, false, false },
        { true, true, false, false },
        { false, false, true, true },
        { false, false, true, true },
    };

    /// <summary>
    /// Working list of GetRandomEnemy, cleared at each call, so nothing in it outlives the draw.
    /// </summary>
    private readonly List<Unit> drawnFrom = [];
    /// <summary>
    /// Working list of NearestCloseBy, handed to the physics query and read straight after it.
    /// </summary>
    private readonly List<Collider> bodies = [];

    /// <summary>
    /// What Best minimises. The highest health is found as the lowest negated health, so one
    /// comparison serves all four measures.
    /// </summary>
    private enum Lowest { Distance, Health, HealthShare, NegatedHealth }

    /// <summary>
    /// Team numbers index the table directly, so a team outside 0 to 3 throws.
    /// </summary>
    public bool AreAllies(Unit a, Unit b) => relationship[a.team, b.team];

    /// <summary>
    /// The enemy searches can come back empty, while the teammate searches fall back to the unit
    /// itself. A null result makes SkillFire return false.
    /// </summary>
    public Unit? Find(Unit unit, SkillTargetFind finder) => finder switch
    {
        SkillTargetFind.自身 => unit,
        SkillTargetFind.最近敌方 => GetNearistEnemy(unit),
        SkillTargetFind.最低生命值敌方 => GetHpLowistEnemy(unit),
        SkillTargetFind.最低生命比例敌方 => GetHpPointLowistEnemy(unit),
        SkillTargetFind.最高生命值敌方 => GetHpHighistEnemy(unit),
        SkillTargetFind.最近队友 => GetNearistTeammate(unit),
        SkillTargetFind.最低生命值队友 => GetHpLowistTeammate(unit),
        SkillTargetFind.最低生命比例队友 => GetHpPointLowistTeammate(unit),
        SkillTargetFind.随机敌方 => GetRandomEnemy(unit),
        _ => null,
    };

    public Unit? GetNearistEnemy(Unit unit) => Nearest(unit, allied: false);

    public Unit? GetHpLowistEnemy(Unit unit) => Best(unit, allied: false, Lowest.Health);

    public Unit? GetHpPointLowistEnemy(Unit unit) => Best(unit, allied: false, Lowest.HealthShare);

    public Unit? GetHpHighistEnemy(Unit unit) => Best(unit, allied: false, Lowest.NegatedHealth);

    /// <summary>
    /// With no other ally to be found, the unit is its own nearest teammate, so a skill for
    /// teammates still has a target.
    /// </summary>
    public Unit GetNearistTeammate(Unit unit) => Nearest(unit, allied: true) ?? unit;

    public Unit GetHpLowistTeammate(Unit unit) => Best(unit, allied: true, Lowest.Health) ?? unit;

    public Unit GetHpPointLowistTeammate(Unit unit) => Best(unit, allied: true, Lowest.HealthShare) ?? unit;

    public Unit? GetRandomEnemy(Unit unit)
    {
        drawnFrom.Clear();
        // The roster can hold units that no longer exist, so they are left out before the draw.
        foreach (var other in units)
            if (!AreAllies(unit, other) && other.Exists())
                drawnFrom.Add(other);
        return drawnFrom.Count > 0 ? Dice.Game.Pick(drawnFrom) : null;
    }

    /// <summary>
    /// Returns a new list, so a caller may change the roster while going through it.
    /// </summary>
    public List<Unit> FindAllEnemy(Unit unit) => [.. units.Where(other => !AreAllies(unit, other))];

    /// <summary>Allies and <paramref name="unit"/> itself included.</summary>
    public List<Unit> FindAllUnitInRange(Unit unit, float range)
    {
        var found = new List<Unit>();
        var center = unit.Position;
        // Measured from the unit's position to the centre of the other's collider; a distance
        // equal to the range counts as inside.
        foreach (var other in units)
            if (center.CheckDistance(other.boxCollider.Center, range, VectorExtend.CheckType.EqualLess))
                found.Add(other);
        return found;
    }

    /// <summary>
    /// The unit itself drops out, because its team is allied with itself in the table.
    /// </summary>
    public List<Unit> FindAllEnemyInRange(Unit unit, float range) =>
        FindAllUnitInRange(unit, range).FindAll(other => !AreAllies(unit, other));

    /// <summary>
    /// The unit itself can be in the result, as its team is allied with itself.
    /// </summary>
    public List<Unit> FindAllTeammateInRange(Unit unit, float range) =>
        FindAllUnitInRange(unit, range).FindAll(other => AreAllies(unit, other));

    /// <summary>
    /// From 64 combatants on, the close search goes first, and a null from it leads to the full
    /// scan. A smaller fight goes straight to the scan.
    /// </summary>
    private Unit? Nearest(Unit unit, bool allied) =>
        (units.Count >= Crowd ? NearestCloseBy(unit, allied) : null) ?? Best(unit, allied, Lowest.Distance);

    /// <summary>None when nobody is close by, or when a tie leaves the choice to the order of the roster.</summary>
    private Unit? NearestCloseBy(Unit unit, bool allied)
    {
        Unit? nearest = null;
        // Starting at 9 shuts out everyone farther than 3, so a find here cannot hide a nearer
        // unit outside the box.
        var (from, lowest) = (unit.Position, CloseBy * CloseBy);
        // The query takes a box, whose corners reach beyond the circle, so the loop still tests
        // each distance.
        Stage.Current.Physics.Overlapping(from, new Vector2(2 * CloseBy), PhysicsLayers.Targets, bodies);
        foreach (var body in bodies)
        {
            float distance = Vector2.DistanceSquared(from, body.Center);
            // An equal distance clears the find, and a smaller one later sets it again: squared
            // distances 4, 4, 1 give the third unit, while 4, 4 give null and leave the choice to
            // Best. A lone unit at exactly 9 also gives null.
            if (distance <= lowest && body.Owner.Get<Unit>() is { IsEnlisted: true } other
                && other != unit && AreAllies(unit, other) == allied)
                (nearest, lowest) = (distance < lowest ? other : null, distance);
        }
        return nearest;
    }

    /// <summary>The last of equals wins.</summary>
    private Unit? Best(Unit unit, bool allied, Lowest measure)
    {
        Unit? best = null;
        // Infinity lets the first existing candidate win whatever its score.
        double lowest = double.PositiveInfinity;
        var from = unit.Position;
        foreach (var other in units)
        {
            if (AreAllies(unit, other) != allied || other == unit)
                continue;
            // Health share divides as a fraction, so 30 of 120 scores 0.25 and beats 50 of 100.
            // The floor of 1 keeps a maximum of 0 from dividing by zero.
            double score = measure switch
            {
                Lowest.Distance => Vector2.DistanceSquared(from, other.boxCollider.Center),
                Lowest.Health => other.hp,
                Lowest.HealthShare => (float)other.hp / Math.Max(other.hpMax.Value, 1),
                _ => -(double)other.hp,
            };
            // Accepting an equal score is what makes the last of equals win; NearestCloseBy relies
            // on this rule when it gives up on a tie.
            if (score <= lowest && other.Exists())
                (best, lowest) = (other, score);
        }
        return best;
    }
}
