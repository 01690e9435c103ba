using System.Collections.Concurrent;

/// <summary>Everything that a content folder defines. Records are read-only, so all stages of a process share them.</summary>
public sealed class GameContent
{
    private static readonly ConcurrentDictionary<string, Lazy<GameContent>> Loaded = new();

    private readonly Dictionary<Type, OrderedDictionary<string, object>> records = [];

    internal GameContent(string folder) => Folder = folder;

    /// <summary>The content of the running game.</summary>
    public static GameContent Current => Load(Stage.Current.Host.ContentFolder);

    public string Folder { get; }
    public GameSettings Settings => All<GameSettings>().FirstOrDefault() ?? new GameSettings();

    /// <summary>The fight grounds, by a record's <c>grid</c>: 0 is home and 1 the arena.</summary>
    public List<Sprite> Grounds { get; } = [];

    public List<ContentProblem> Problems { get; } = [];

    /// <summary>The keys of the pictures that records name.</summary>
    public HashSet<string> PicturesNamed { get; } = [];

    /// <summary>The keys of every picture in the folder, named or not, as the folder was when it was read.</summary>
    public HashSet<string> Pictures { get; } = [];

    /// <summary>Reads a folder once per process; safe to call early on another thread.</summary>
    /// <exception cref="ContentException">The content has problems.</exception>
    public static GameContent Load(string folder) =>
        Loaded.GetOrAdd(Path.GetFullPath(folder), static folder => new Lazy<GameContent>(() => ReadPlayable(folder))).Value;

    /// <summary>Reads a folder afresh, as far as it can be read, and lists all that is wrong in <see cref="Problems"/>.</summary>
    public static GameContent Read(string folder) => new ContentReader(folder).Read();

    /// <summary>A new list of the records of one type: in order of <c>id</c> where they have one, else as written.</summary>
    public List<T> All<T>() where T : class
    {
        var all = Named(typeof(T)).Values.Cast<T>();
        return [.. typeof(T).GetField("id") is { } id ? all.OrderBy(id.GetValue) : all];
    }

    public List<AssetRecord> AllAssets() => [.. records.Values.SelectMany(named => named.Values).OfType<AssetRecord>()];

    public T? Find<T>(string assetName) where T : class => (T?)Named(typeof(T)).GetValueOrDefault(assetName);

    /// <summary>The number of records of each type, by the type's name.</summary>
    public Dictionary<string, int> Counts() =>
        ContentKinds.Records.Values.ToDictionary(type => type.Name, type => Named(type).Count);

    /// <summary>The effect for a key of the form <c>shape/palette</c>.</summary>
    public Template? FindEffect(string key) =>
        key.Split('/') is [var first, var second] && Find<EffectShape>(first) is { } shape
            && Find<EffectPalette>(second) is { } palette
            ? Effect.Template(shape, palette)
            : null;

    internal OrderedDictionary<string, object> Named(Type type) =>
        records.TryGetValue(type, out var named) ? named : records[type] = [];

    private static GameContent ReadPlayable(string folder)
    {
        var content = Read(folder);
        return content.Problems.Count == 0 ? content : throw new ContentException(content.Problems);
    }
}
