/*
 * Gives each alignment a type of its own, so that an outcome can be told apart by type as well as
 * by its fixed title.
 */
namespace DecisionSystem.Example.Define;

/// <summary>One of the nine alignments, whose name is fixed.</summary>
public abstract class AlignmentEvent(string title) : Event
{
    /// <summary>
    /// Overrides only the getter: the inherited setter still accepts a value, but reading gives the
    /// title all the same.
    /// </summary>
    public override string? name => title;
}

public sealed class OrderKindness() : AlignmentEvent("守序善良");

public sealed class NeutralKindness() : AlignmentEvent("中立善良");

public sealed class ChaosKindness() : AlignmentEvent("混乱善良");

public sealed class NeutralOrder() : AlignmentEvent("守序中立");

public sealed class AbsoluteNeutral() : AlignmentEvent("绝对中立");

public sealed class ChaosNeutral() : AlignmentEvent("混沌中立");

public sealed class OrderEvil() : AlignmentEvent("守序邪恶");

public sealed class NeutralEvil() : AlignmentEvent("中立邪恶");

public sealed class ChaosEvil() : AlignmentEvent("混沌邪恶");
