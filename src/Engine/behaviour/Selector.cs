namespace Worldferry.Engine;

/// <summary>Tries its children one after the other until one succeeds.</summary>
public sealed class Selector(params BehaviourTask[] children) : Composite(Outcome.Failure, children);
