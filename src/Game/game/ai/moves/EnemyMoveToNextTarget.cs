/// <summary>
/// An Approach whose drifting stops at 0.35 of info.cd: a cd of 2 gives 0.7.
/// </summary>
public sealed class EnemyMoveToNextTarget : Approach
{
    protected override float Threshold => LastStretch * m_enemy.info.cd;
}
