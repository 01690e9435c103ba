public sealed partial class WorldManager
{
    public readonly Dictionary<string, int> variables = [];
    public readonly Dictionary<string, int> variablesUnvisible = [];

    /// <summary>The visible value, unless that is 0; then the hidden one.</summary>
    public int TryGetVariable(string name) =>
        variables.GetValueOrDefault(name) is not 0 and var visible ? visible : variablesUnvisible.GetValueOrDefault(name);

    /// <summary>
    /// Spends from the map whose value <see cref="TryGetVariable"/> reads, and from that one only: a price is paid once,
    /// even when the name is both shown and hidden.
    /// </summary>
    public void TryUseVariable(string name, int amount)
    {
        var map = variables.GetValueOrDefault(name) is 0 && variablesUnvisible.ContainsKey(name) ? variablesUnvisible : variables;
        if (map.ContainsKey(name) && (map[name] -= amount) == 0)
            map.Remove(name);
    }

    public bool CompareVariable(List<VariableCondition>? conditions) => conditions?.TrueForAll(Holds) ?? true;

    /// <summary>Whether every named variable is at least its amount.</summary>
    public bool HasAtLeast(List<VariableNode> amounts) =>
        amounts.TrueForAll(amount => TryGetVariable(amount.variable) >= amount.value);

    private bool Holds(VariableCondition condition) => condition.compare switch
    {
        VariableCompare.大于 => TryGetVariable(condition.node) > condition.value,
        VariableCompare.等于 => TryGetVariable(condition.node) == condition.value,
        VariableCompare.小于 => TryGetVariable(condition.node) < condition.value,
        _ => true,
    };

    private void AddVariable(VariableNode change)
    {
        var map = change.isVisible ? variables : variablesUnvisible;
        map[change.variable] = map.GetValueOrDefault(change.variable) + change.value;
    }
}
