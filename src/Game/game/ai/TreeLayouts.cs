/// <summary>
/// The behaviour trees. Every walk is given a time limit, so that targets are chosen afresh and nothing stalls.
/// </summary>
public static class TreeLayouts
{
    private const float RethinkSeconds = 0.6f;
    private const float ChaseSeconds = 1;
    private const float CrowdedShare = 0.6f;

    public static BehaviourTask ForEnemy() => new EnemyAI(Life(
        wander: new EnemyMove(),
        recover: new Selector(
            new Sequence(new IsEnemyRemote(), StayClose(new EnemyMoveToNextTarget())),
            StayAway(new EnemyMoveKeepRangeToNextTarget())),
        attack: new Sequence(Chase(new EnemyMoveToNextTargetUntilLessRange()), new IsInEnemyRange(), new EnemyAttack())));

    public static BehaviourTask ForCharacter() => new PlayerAI(Life(
        wander: new PlayerMove(),
        recover: new Selector(
            new Sequence(new IsSkillFirstTargetSelf(), new HoldGround()),
            new Sequence(new Not(new IsSkillFirstTargetTeammate()), FightsFromAfar(),
                StayAway(new MoveKeepRangeToNextSkillTarget())),
            StayClose(new MoveToNextSkillTarget())),
        attack: new Sequence(
            // A chase that fails gives the skill up for a moment, unless there is no other to take its turn.
            new Selector(Chase(new MoveToNextSkillTargetUntilLessRange()), new HasSkillInReserve()),
            new IsInSkillRange(),
            new PlayerAttack())));

    public static BehaviourTask ForPet() => new PetAI(new Selector(
        new Sequence(new CheckPetMoveable(), new PetMove()),
        new While(new Not(new CheckPetMoveable()), new PetIdle())));

    /// <summary>Whoever stands by during a fight of others does neither.</summary>
    private static Selector Life(BehaviourTask wander, BehaviourTask recover, BehaviourTask attack) => new(
        new While(new IsFighting(),
            new Selector(new While(new IsCantAttack(), recover), new While(new Not(new IsCantAttack()), attack))),
        new Sequence(new IsUnFight(), new IsWaiting(), wander));

    private static Within Chase(BehaviourTask move) => new(ChaseSeconds, new AroundBodies(move));

    /// <summary>Between blows a melee fighter stands at arm's length, where both figures can be seen.</summary>
    private static Sequence StayClose(BehaviourTask approach) => new(
        new ChooseTarget(),
        new Selector(
            new Sequence(new IsWithinReach(), new Selector(new ShiftFooting(), new HoldGround())),
            new Attempt(new While(new Not(new IsWithinReach()), new Within(RethinkSeconds, new AroundBodies(approach))))));

    /// <summary>A shooter with room to spare stays where it is; strafing alone would carry it up to a slow target.</summary>
    private static Sequence StayAway(BehaviourTask keepRange) => new(
        new ChooseTarget(),
        new Selector(
            new Sequence(new IsWithinReach(), new Not(new IsWithinReach(CrowdedShare)), new HoldGround()),
            new Attempt(new Within(RethinkSeconds, keepRange))));

    /// <summary>A cultivator's lineage is plain human, which says nothing about the skills it has learned.</summary>
    private static Sequence FightsFromAfar() =>
        new(new Selector(new Not(new IsRemote()), new IsAuxiliary(), new IsCultivator()), new IsSkillLongRanged());
}
