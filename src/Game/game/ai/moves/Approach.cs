/// <summary>Drifts about while the next attack is far off, and makes straight for the target shortly before it.</summary>
public abstract class Approach : Pursuit
{
    protected const float LastStretch = 0.35f;

    private Vector2 ranDir;

    /// <summary>The wait below which it stops drifting.</summary>
    protected abstract float Threshold { get; }

    protected override Unit? Choose()
    {
        var target = base.Choose();
        bool atRandom = target == null || target == Self || IsClearlySlower(target.speed.Value, Self.speed.Value);
        ranDir = (atRandom ? Scatter.Within(1) : Veered(Towards(target!), NarrowTurn)).Normalized();
        return target;
    }

    protected override Outcome Pursue(Unit target)
    {
        if (attackCd.Value >= Threshold)
            Self.Move(ranDir);
        else if (attackCd.Value < 0)
            return Outcome.Success;
        else
            HeadFor(target.Position);
        return Outcome.Running;
    }
}
