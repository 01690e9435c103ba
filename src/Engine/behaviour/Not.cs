/*
 * Swaps the child's final result and lets Running through, since an unfinished child has nothing
 * to swap yet.
 */
namespace Worldferry.Engine;

/// <summary>Swaps success and failure.</summary>
public sealed class Not(BehaviourTask child) : Decorator(child)
{
    protected override Outcome Tick() => base.Tick() switch
    {
        Outcome.Success => Outcome.Failure,
        Outcome.Failure => Outcome.Success,
        _ => Outcome.Running,
    };
}
