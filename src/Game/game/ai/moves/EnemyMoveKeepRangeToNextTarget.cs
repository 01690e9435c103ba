/// <summary>
/// Uses KeepRange unchanged, with its inherited choice of target and its distance bands.
/// </summary>
public sealed class EnemyMoveKeepRangeToNextTarget : KeepRange;
