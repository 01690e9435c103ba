/// <summary>Despite its name, it succeeds for a melee enemy.</summary>
public sealed class IsEnemyRemote : FighterTask
{
    protected override Outcome Tick() => SuccessIf(m_enemy.info.enemyType == EnemyType.近战);
}
