/// <summary>
/// An AttackTask with the fixed arguments 1.5 and 2, adding no behaviour.
/// </summary>
public sealed class EnemyAttack() : AttackTask(1.5f, 2);
