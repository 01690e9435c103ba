/// <summary>
/// Runs a walk to the target, and skirts the bodies that are in the way until the way is clear again. A blocked step is
/// taken back whole, so without this the second rank would stand behind the first for good.
/// </summary>
public sealed class AroundBodies(BehaviourTask walk) : FighterTask
{
    private const float ShortestDetour = 0.15f, Patience = 2.5f;
    private const float LookAhead = 0.3f, LongestClearWay = 1;
    private const int TurnStep = 30, WidestTurn = 150;

    // A little slimmer than the body, or those it merely touches would count as in the way.
    private const float Slimness = 0.95f;

    // It keeps to one side while it feels its way along a row of bodies.
    private const float SideRememberedFor = 1.5f;

    private readonly List<RayHit> hits = [];
    private readonly List<Collider> bodies = [];
    private float firstBlockedAt, blockedAt, skirtedAt = float.NegativeInfinity;
    private bool isSkirting;
    private int side;

    private static Physics Physics => Stage.Current.Physics;

    protected override void Prepared()
    {
        base.Prepared();
        walk.SetUp(Tree);
        isSkirting = false;
    }

    protected override Outcome Tick()
    {
        if (isSkirting && Target is { } target && (Time.Now - blockedAt < ShortestDetour || !IsWayClear(target)))
        {
            attackCd.Value -= FrameTime;
            Skirt(WayTo(target).Normalized());
            return Outcome.Running;
        }
        var outcome = walk.Run();
        isSkirting = outcome == Outcome.Running && Self.Blocker != null;
        if (isSkirting && Target is { } aim)
            TurnAside(WayTo(aim), Self.Blocker!);
        return outcome;
    }

    protected override void Ended() => walk.Stop();

    private Vector2 WayTo(Unit target) => (Self.CommandedPoint ?? target.Position) - Self.Position;

    private void TurnAside(Vector2 way, Collider body)
    {
        blockedAt = Time.Now;
        if (Time.Now - skirtedAt > SideRememberedFor)
            (side, firstBlockedAt) = (Vector2.Dot(way.Turned(90), body.Center - Self.Position) > 0 ? -1 : 1, Time.Now);
    }

    private void Skirt(Vector2 ahead)
    {
        skirtedAt = Time.Now;
        if (Time.Now - firstBlockedAt > Patience)
            Self.HeldUpUntil = Time.Now + Patience;
        for (int turn = TurnStep; turn <= WidestTurn; turn += TurnStep)
        {
            var direction = ahead.Turned(turn * side);
            if (HasRoom(direction * Stride) && HasRoom(direction * LookAhead))
            {
                Self.Move(direction);
                return;
            }
        }
        side = -side;
        Self.Move(-ahead);
    }

    private bool HasRoom(Vector2 offset)
    {
        Physics.Overlapping(Self.Position + offset, Self.boxCollider.Size, PhysicsLayers.Blocking | PhysicsLayers.Wall, bodies);
        bodies.Remove(Self.boxCollider);
        return bodies.Count == 0;
    }

    private bool IsWayClear(Unit target)
    {
        var way = WayTo(target);
        float length = Math.Min(LongestClearWay, way.Length() - Self.Reach);
        if (length <= 0)
            return true;
        Physics.CastAll(Self.Position, way, length, PhysicsLayers.Blocking, hits, Self.boxCollider.Size * Slimness);
        foreach (var hit in hits)
            if (hit.Collider != Self.boxCollider)
                return false;
        return true;
    }
}
