namespace Worldferry.Engine;

/// <summary>Succeeds when all its children do, one after the other.</summary>
public class Sequence(params BehaviourTask[] children) : Composite(Outcome.Success, children);
