/// <summary>A move that concerns a target, during which the wait for the next attack runs down.</summary>
public abstract class Pursuit : FighterTask
{
    protected const int NarrowTurn = 30, WideTurn = 60;

    private const float ClearlySlower = 0.75f;

    protected static Vector2 Veered(Vector2 direction, int degrees) => direction.Turned(Dice.Game.Range(-degrees, degrees));

    protected static bool IsClearlySlower(float speed, float than) => speed < ClearlySlower * than;

    protected abstract Outcome Pursue(Unit target);

    protected sealed override void Started() => Choose();

    protected sealed override Outcome Tick()
    {
        attackCd.Value -= FrameTime;
        return (Target ?? Choose()) is { } target ? Pursue(target) : Outcome.Failure;
    }
}
