/// <summary>
/// The two maps of world variables, the shown one and the hidden one, as the rules reach them. The run keeps its counts
/// there and changes them in place; the content check keeps what a search through a story can know of them, and holds a
/// value it cannot know as null.
/// </summary>
public interface IWorldVariables<TSelf> where TSelf : IWorldVariables<TSelf>
{
    /// <summary>Whether the shown or the hidden map holds the name, and with what value.</summary>
    bool TryGet(bool visible, string name, out int? value);

    TSelf Set(bool visible, string name, int? value);

    TSelf Remove(bool visible, string name);
}

/// <summary>
/// What the world variables read, what changes them and whether a test of them holds: for the run, and for the check
/// that walks a world's story. A test of a value that is not known neither holds nor fails, and comes out as null.
/// </summary>
public static class WorldVariables
{
    /// <summary>The shown value, unless that is 0; then the hidden one. A name never set reads 0.</summary>
    public static int? Read<T>(T held, string name) where T : IWorldVariables<T> =>
        held.TryGet(visible: true, name, out int? shown) && shown != 0 ? shown
        : held.TryGet(visible: false, name, out int? hidden) ? hidden
        : 0;

    /// <summary>A story step's change goes to the map it names; an entry that comes to 0 stays.</summary>
    public static T Add<T>(T held, VariableNode change) where T : IWorldVariables<T> =>
        held.Set(change.isVisible, change.variable,
            (held.TryGet(change.isVisible, change.variable, out int? before) ? before : 0) + change.value);

    /// <summary>
    /// Spends from the map whose value <see cref="Read"/> reads, and from that one only: a price is paid once, even when
    /// the name is both shown and hidden. An entry that comes to exactly 0 goes; spending a name not held changes nothing.
    /// </summary>
    public static T Spend<T>(T held, string name, int amount) where T : IWorldVariables<T>
    {
        bool isShown = held.TryGet(visible: true, name, out int? shown);
        // Whether the shown value is 0 decides which map pays, so when it is not known neither map's value is.
        if (isShown && shown == null)
            return Forget(Forget(held, visible: true, name), visible: false, name);
        bool visible = (isShown && shown != 0) || !held.TryGet(visible: false, name, out _);
        if (!held.TryGet(visible, name, out int? before))
            return held;
        int? left = before - amount;
        return left == 0 ? held.Remove(visible, name) : held.Set(visible, name, left);
    }

    /// <summary>Whether every condition holds: an absent or empty list always does.</summary>
    public static bool? Hold<T>(T held, IEnumerable<VariableCondition>? conditions) where T : IWorldVariables<T> =>
        conditions == null ? true : All(conditions.Select(condition => Holds(condition, Read(held, condition.node))));

    /// <summary>Whether the value compares with the condition's as it says; a comparison of no known kind always holds.</summary>
    public static bool? Holds(VariableCondition condition, int? value) => condition.compare switch
    {
        VariableCompare.大于 => value.HasValue ? value > condition.value : null,
        VariableCompare.等于 => value.HasValue ? value == condition.value : null,
        VariableCompare.小于 => value.HasValue ? value < condition.value : null,
        _ => true,
    };

    /// <summary>Whether every named variable reads at least its amount.</summary>
    public static bool? HaveAtLeast<T>(T held, IEnumerable<VariableNode> amounts) where T : IWorldVariables<T> =>
        All(amounts.Select(amount => Read(held, amount.variable) is { } value ? value >= amount.value : (bool?)null));

    /// <summary>True when every test is, false as soon as one is, and otherwise not known.</summary>
    private static bool? All(IEnumerable<bool?> tests)
    {
        bool? all = true;
        foreach (bool? test in tests)
        {
            if (test == false)
                return false;
            all &= test;
        }
        return all;
    }

    private static T Forget<T>(T held, bool visible, string name) where T : IWorldVariables<T> =>
        held.TryGet(visible, name, out _) ? held.Set(visible, name, null) : held;
}
