/// <summary>
/// Heads for the target until it is in reach; unlike Approach, the attack wait never ends it.
/// </summary>
public abstract class ApproachUntilInRange : Pursuit
{
    protected override Outcome Pursue(Unit target)
    {
        if (Reaches(target))
            return Outcome.Success;
        HeadFor(target.Position);
        return Outcome.Running;
    }
}
