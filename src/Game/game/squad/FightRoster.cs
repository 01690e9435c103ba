/*
 * Lists the units of a fight and keeps each unit's IsEnlisted flag in step with the list, which is
 * why changes go through Add, Remove and Clear.
 */
using System.Collections;

/// <summary>The combatants of a fight. Each knows that it is listed, which spares every hit a search.</summary>
public sealed class FightRoster : IReadOnlyList<Unit>
{
    private readonly List<Unit> units = [];

    public int Count => units.Count;

    public Unit this[int index] => units[index];

    /// <summary>
    /// The flag does not say which roster it means, so a unit can be in just one at a time. Adding
    /// it twice does nothing.
    /// </summary>
    public void Add(Unit unit)
    {
        if (!unit.IsEnlisted)
            units.Add(unit);
        unit.IsEnlisted = true;
    }

    public void Remove(Unit unit)
    {
        if (unit.IsEnlisted)
            units.Remove(unit);
        unit.IsEnlisted = false;
    }

    public void Clear()
    {
        // The flags go first, while the list still leads to the units.
        foreach (var unit in units)
            unit.IsEnlisted = false;
        units.Clear();
    }

    public bool HasTeam(int team)
    {
        foreach (var unit in units)
            if (unit.team == team)
                return true;
        return false;
    }

    /// <summary>
    /// Returning the struct itself lets foreach run without an allocation. Adding or removing a
    /// unit during such a loop makes its next step throw.
    /// </summary>
    public List<Unit>.Enumerator GetEnumerator() => units.GetEnumerator();

    IEnumerator<Unit> IEnumerable<Unit>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
