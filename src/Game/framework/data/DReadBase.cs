using System.Xml;

/// <summary>The records of one type by key, gathered from every table that has been read.</summary>
public static class DReadBase<TKey, TValue> where TKey : notnull where TValue : DObj<TKey>, new()
{
    private static readonly Dictionary<TKey, TValue> mDataMap = [];

    /// <summary>The table that was last asked for.</summary>
    public static string? p;

    public static Dictionary<TKey, TValue> Dict => mDataMap;
    public static int Count => mDataMap.Count;

    public static TValue? GetDataById(TKey key) => mDataMap.GetValueOrDefault(key);

    public static bool ContainsKey(TKey key) => mDataMap.ContainsKey(key);

    /// <summary>Returns at once. A table that is missing or damaged never calls back.</summary>
    public static async void Read(string name, Callback? onFinish)
    {
        p = name;
        if (string.IsNullOrEmpty(name))
            return;
        Stage.Current.AtExit(mDataMap.Clear);
        if (await Load(Path.Combine(Stage.Current.Assets.Folder, "Data/XML/" + name + ".xml")) is not { } root)
            return;
        foreach (var element in root.ChildNodes.OfType<XmlElement>())
        {
            var record = new TValue();
            record.Read(element);
            mDataMap[record.GetKey()] = record;
        }
        onFinish?.Invoke();
    }

    private static async Task<XmlElement?> Load(string path)
    {
        // Never within the call, however quick the disk is.
        await Task.Yield();
        try
        {
            return TXmlHelper.Parse(await File.ReadAllBytesAsync(path))[TXmlHelper.ROOTNAME];
        }
        catch (Exception exception) when (exception is XmlException || AtomicFile.IsFileError(exception))
        {
            Console.WriteLine($"{path}: {exception.Message}");
            return null;
        }
    }
}
