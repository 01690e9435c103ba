public sealed partial class WorldManager
{
    public readonly Dictionary<string, int> variables = [];
    public readonly Dictionary<string, int> variablesUnvisible = [];

    /// <summary>The run's two maps as the world's rules reach them; every change goes straight into them.</summary>
    public RunVariables Counts => new(variables, variablesUnvisible);

    /// <summary>The visible value, unless that is 0; then the hidden one.</summary>
    public int TryGetVariable(string name) => WorldVariables.Read(Counts, name)!.Value;

    /// <summary>Spends from the map whose value <see cref="TryGetVariable"/> reads, and from that one only.</summary>
    public void TryUseVariable(string name, int amount) => WorldVariables.Spend(Counts, name, amount);

    public bool CompareVariable(List<VariableCondition>? conditions) => WorldVariables.Hold(Counts, conditions) == true;

    /// <summary>Whether every named variable is at least its amount.</summary>
    public bool HasAtLeast(List<VariableNode> amounts) => WorldVariables.HaveAtLeast(Counts, amounts) == true;

    private void AddVariable(VariableNode change) => WorldVariables.Add(Counts, change);
}
