public sealed class IsUnFight : Condition
{
    protected override bool Holds() => !UnitManager.Instance.isFight;
}

public sealed class IsFighting : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Self.IsFighting);
}

/// <summary>A pause between two strolls, which a fight cuts short.</summary>
public sealed class IsWaiting : FighterTask
{
    private float time;

    protected override void Started() => time = Dice.Game.Range(2f, 4f);

    protected override Outcome Tick() =>
        (time -= FrameTime) <= 0 || UnitManager.Instance.isFight ? Outcome.Success : Outcome.Running;
}

public sealed class IsCantAttack : FighterTask
{
    protected override Outcome Tick() => SuccessIf(attackCd.Value > 0);
}

/// <summary>Whether the target is within that share of the next attack's range.</summary>
public sealed class IsWithinReach(float share = 1) : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Reaches(Target, share));
}

/// <summary>Despite its name, it succeeds for a melee enemy.</summary>
public sealed class IsEnemyRemote : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Record.enemyType == EnemyType.近战);
}

public sealed class IsInEnemyRange : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Reaches(Target ?? Choose()));
}
