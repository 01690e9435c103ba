/// <summary>The run's own counts of the world variables, which it always knows.</summary>
public readonly struct RunVariables(Dictionary<string, int> shown, Dictionary<string, int> hidden) : IWorldVariables<RunVariables>
{
    public bool TryGet(bool visible, string name, out int? value)
    {
        // A name the map lacks gives a value of 0, not null, so only the returned flag tells a
        // missing count from a stored zero.
        bool held = Map(visible).TryGetValue(name, out int count);
        value = count;
        return held;
    }

    public RunVariables Set(bool visible, string name, int? value)
    {
        // A null value throws here before anything is stored. The struct holds references, so the
        // write lands in the run's own dictionary and the returned copy sees it too.
        Map(visible)[name] = value!.Value;
        return this;
    }

    public RunVariables Remove(bool visible, string name)
    {
        Map(visible).Remove(name);
        return this;
    }

    private Dictionary<string, int> Map(bool visible) => visible ? shown : hidden;
}
