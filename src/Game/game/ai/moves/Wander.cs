/// <summary>A stroll to some place in the middle of the ground.</summary>
public abstract class Wander(float seconds) : FighterTask
{
    private const float NearEnough = 1;

    private static readonly Vector2 Min = new(-2, -1.5f), Max = new(2, 4);

    private Shared<Vector2> target = null!;
    private float m_time;

    protected override void Prepared()
    {
        base.Prepared();
        // The destination lives in the tree under the name "target", so Tree must be set by the
        // time this runs.
        target = Tree.Variable<Vector2>(nameof(target));
    }

    protected override void Started() => (m_time, target.Value) = (seconds, Scatter.Between(Min, Max));

    protected override Outcome Tick()
    {
        m_time -= FrameTime;
        HeadFor(target.Value);
        // Running out of time also counts as success, so a place it can't reach doesn't hold the
        // fighter up.
        bool isOver = Vector2.Distance(Self.Position, target.Value) <= NearEnough || m_time < 0 || UnitManager.Instance.isFight;
        return isOver ? Outcome.Success : Outcome.Running;
    }
}
