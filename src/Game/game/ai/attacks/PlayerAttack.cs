/// <summary>
/// An AttackTask with the fixed arguments 1 and 1.5, adding no behaviour.
/// </summary>
public sealed class PlayerAttack() : AttackTask(1, 1.5f);
