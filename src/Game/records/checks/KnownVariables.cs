using System.Collections.Immutable;
using System.Globalization;

/// <summary>
/// The world variables as far as a search through a world's story can know them. A value that is not followed, or has
/// grown past <see cref="Exact"/>, is unknown, and every test of it may go either way.
/// </summary>
/// <param name="FollowsValues">Whether changes are followed at all; a search without them is rougher, and far smaller.</param>
internal sealed record KnownVariables(
    ImmutableSortedDictionary<string, int?> Visible, ImmutableSortedDictionary<string, int?> Hidden, bool FollowsValues)
{
    private const int Exact = 99;

    /// <summary>A world's start, when no variable is set.</summary>
    public static KnownVariables Unset(bool followsValues) =>
        new(ImmutableSortedDictionary<string, int?>.Empty, ImmutableSortedDictionary<string, int?>.Empty, followsValues);

    public string Key => $"{Text(Visible)}/{Text(Hidden)}";

    /// <summary>What the world manager reads: the visible value unless that is 0, then the hidden one; null if unknown.</summary>
    public int? Read(string name) => Visible.GetValueOrDefault(name, 0) switch
    {
        null => null,
        0 => Hidden.GetValueOrDefault(name, 0),
        var visible => visible,
    };

    public KnownVariables Add(VariableNode change)
    {
        var map = change.isVisible ? Visible : Hidden;
        int? sum = map.GetValueOrDefault(change.variable, 0) + change.value;
        map = map.SetItem(change.variable, !FollowsValues || sum is > Exact or < -Exact ? null : sum);
        return change.isVisible ? this with { Visible = map } : this with { Hidden = map };
    }

    /// <summary>Pays as a station does: from the map that is read, and from that one only.</summary>
    public KnownVariables Spend(VariableNode price)
    {
        string name = price.variable;
        if (Visible.GetValueOrDefault(name, 0) == null)
            return this with { Visible = Forget(Visible, name), Hidden = Forget(Hidden, name) };
        bool fromHidden = Visible.GetValueOrDefault(name, 0) == 0 && Hidden.ContainsKey(name);
        var map = fromHidden ? Hidden : Visible;
        if (!map.TryGetValue(name, out int? held))
            return this;
        map = held - price.value is var left && left == 0 ? map.Remove(name) : map.SetItem(name, left);
        return fromHidden ? this with { Hidden = map } : this with { Visible = map };
    }

    /// <summary>Whether all the conditions hold: true, false, or null when that depends on what is not known.</summary>
    public bool? Hold(IEnumerable<VariableCondition> conditions) => All(conditions.Select(condition =>
        Read(condition.node) is not { } value ? (bool?)null : condition.compare switch
        {
            VariableCompare.大于 => value > condition.value,
            VariableCompare.等于 => value == condition.value,
            VariableCompare.小于 => value < condition.value,
            _ => true,
        }));

    /// <summary>Whether every named variable holds at least its amount, as a station asks.</summary>
    public bool? HaveAtLeast(IEnumerable<VariableNode> amounts) =>
        All(amounts.Select(amount => Read(amount.variable) is { } value ? value >= amount.value : (bool?)null));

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

    private static ImmutableSortedDictionary<string, int?> Forget(ImmutableSortedDictionary<string, int?> map, string name) =>
        map.ContainsKey(name) ? map.SetItem(name, null) : map;

    private static string Text(ImmutableSortedDictionary<string, int?> map) =>
        string.Join(',', map.Select(entry => $"{entry.Key}={entry.Value?.ToString(CultureInfo.InvariantCulture) ?? "?"}"));
}
