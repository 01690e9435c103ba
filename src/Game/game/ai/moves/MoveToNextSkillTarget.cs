/// <summary>
/// An Approach whose drifting stops at 0.35 of Reach, not of a cooldown.
/// </summary>
public sealed class MoveToNextSkillTarget : Approach
{
    protected override float Threshold => LastStretch * Self.Reach;
}
