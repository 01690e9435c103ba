/// <summary>Closes in from afar, backs away when crowded, and strafes in between, until the next attack is due.</summary>
public abstract class KeepRange : Pursuit
{
    // Shares of the range.
    private const float Far = 2, TooNear = 0.4f, RetreatEnds = 0.5f, ApproachEnds = 0.7f;
    /// <summary>
    /// An absolute distance, unlike the shares above.
    /// </summary>
    private const float Touching = 0.2f;

    private MoveType moveType;
    private Vector2 ranDir;
    private float targetSpeed;

    private enum MoveType { Approach, Strafe, Retreat }

    protected override Unit? Choose()
    {
        var target = base.Choose();
        if (target == null)
            return null;
        // Must be set before ChangeDirection, which compares the fighter's own speed with it.
        targetSpeed = target.speed.Value;
        ChangeDirection(target);
        return target;
    }

    protected override Outcome Pursue(Unit target)
    {
        var way = Towards(target);
        float distance = way.Length();
        // A due attack ends the move before any step is taken. Under a command, coming this close
        // to the target ends it too.
        if (attackCd.Value < 0 || (Self.CommandedPoint != null && distance <= Touching))
            return Outcome.Success;
        if (Self.CommandedPoint is { } commanded)
            HeadFor(commanded);
        else
            Self.Move(Steer(target, way.Normalized(), distance, Self.Reach));
        return Outcome.Running;
    }

    /// <summary>
    /// With a range of 2 it heads straight in beyond 4, veers in between 2 and 4, backs away below
    /// 0.8, and otherwise follows ranDir.
    /// </summary>
    private Vector2 Steer(Unit target, Vector2 towards, float distance, float range)
    {
        if (distance > range)
        {
            moveType = MoveType.Approach;
            return distance > Far * range ? towards : Veered(towards, NarrowTurn);
        }
        if (distance < TooNear * range)
        {
            moveType = MoveType.Retreat;
            return Veered(-towards, NarrowTurn);
        }
        // The two limits differ so that it doesn't flip at a border: with a range of 2, a retreat
        // ends above 1 and an approach below 1.4. A new direction is rolled only at that change,
        // not at each tick.
        if ((moveType == MoveType.Retreat && distance > RetreatEnds * range)
            || (moveType == MoveType.Approach && distance < ApproachEnds * range))
        {
            moveType = MoveType.Strafe;
            ChangeDirection(target);
        }
        return ranDir;
    }

    /// <summary>
    /// A clearly slower target is closed in on and a clearly faster one is backed away from, each
    /// within 60 degrees; similar speeds give a random direction.
    /// </summary>
    private void ChangeDirection(Unit target)
    {
        var direction = IsClearlySlower(target.speed.Value, Self.speed.Value) ? Veered(Towards(target), WideTurn)
            : IsClearlySlower(Self.speed.Value, targetSpeed) ? Veered(-Towards(target), WideTurn)
            : Scatter.Within(1);
        ranDir = direction.Normalized();
    }
}
