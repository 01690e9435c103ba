/// <summary>
/// Turns a list of records into two lookup maps, from id to record and from record to id.
/// </summary>
internal static class Catalogues
{
    /// <summary>
    /// ToDictionary throws on a repeated id or record, so a duplicate fails here instead of hiding
    /// another record.
    /// </summary>
    public static (Dictionary<int, T>, Dictionary<T, int>) IndexBothWays<T>(this List<T> records, Func<T, int> id)
        where T : AssetRecord => (records.ToDictionary(id), records.ToDictionary(record => record, id));
}
