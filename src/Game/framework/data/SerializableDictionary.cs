/// <summary>A map for serializers that know only lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    /// <summary>
    /// Both lists are refilled in the same order, so equal positions form a pair.
    /// </summary>
    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    /// <summary>
    /// Zip stops at the shorter list; a repeated key keeps its last value.
    /// </summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keys.Zip(values))
            this[key] = value;
    }
}
