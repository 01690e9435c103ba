using System.Collections.Immutable;
using System.Globalization;

/// <summary>
/// The world variables as far as a search through a world's story can know them, changed by the world's own rules. A
/// value that is not followed, or has grown past <see cref="Exact"/>, is unknown, and every test of it may go either way.
/// </summary>
/// <param name="FollowsValues">Whether changes are followed at all; a search without them is rougher, and far smaller.</param>
internal sealed record KnownVariables(
    ImmutableSortedDictionary<string, int?> Visible, ImmutableSortedDictionary<string, int?> Hidden, bool FollowsValues)
    : IWorldVariables<KnownVariables>
{
    private const int Exact = 99;

    /// <summary>A world's start, when no variable is set.</summary>
    public static KnownVariables Unset(bool followsValues) =>
        new(ImmutableSortedDictionary<string, int?>.Empty, ImmutableSortedDictionary<string, int?>.Empty, followsValues);

    public string Key => $"{Text(Visible)}/{Text(Hidden)}";

    /// <summary>A story step's change, as the run makes it, forgotten when it is not followed or grows too far.</summary>
    public KnownVariables Add(VariableNode change)
    {
        var added = WorldVariables.Add(this, change);
        added.TryGet(change.isVisible, change.variable, out int? sum);
        return !FollowsValues || sum is > Exact or < -Exact ? added.Set(change.isVisible, change.variable, null) : added;
    }

    public bool TryGet(bool visible, string name, out int? value) => (visible ? Visible : Hidden).TryGetValue(name, out value);

    public KnownVariables Set(bool visible, string name, int? value) =>
        visible ? this with { Visible = Visible.SetItem(name, value) } : this with { Hidden = Hidden.SetItem(name, value) };

    public KnownVariables Remove(bool visible, string name) =>
        visible ? this with { Visible = Visible.Remove(name) } : this with { Hidden = Hidden.Remove(name) };

    private static string Text(ImmutableSortedDictionary<string, int?> map) =>
        string.Join(',', map.Select(entry => $"{entry.Key}={entry.Value?.ToString(CultureInfo.InvariantCulture) ?? "?"}"));
}
