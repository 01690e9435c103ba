/*
 * Steps through an enumerator of waits, at most once per frame, moving on when the current wait is
 * over. It stops at the next Advance once its owner is not awake or has changed epoch.
 */
namespace Worldferry.Engine;

/// <summary>A sequence of steps with waits between them; see <see cref="Component.Run"/>.</summary>
public sealed class Routine : Activity
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private long waitFrame = -1;
    private double waitStart;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.Epoch;
    }

    internal override void Advance()
    {
        if (!owner.IsAwake || owner.Epoch != epoch)
        {
            Stop();
            return;
        }
        // A waitFrame of -1 means nothing has run yet, so Current is not read before the first
        // MoveNext.
        if (waitFrame == Time.Frame || (waitFrame >= 0 && !steps.Current.IsOver(Time.Elapsed - waitStart)))
            return;
        (waitFrame, waitStart) = (Time.Frame, Time.Elapsed);
        if (!steps.MoveNext())
            Stop();
    }
}
