/// <summary>
/// Uses KeepRange unchanged, so its distances scale with the fighter's own Reach.
/// </summary>
public sealed class MoveKeepRangeToNextSkillTarget : KeepRange;
