/// <summary>
/// Reads one content folder. Every record is made before any is filled, so records may name each other in cycles.
/// </summary>
internal sealed partial class ContentReader(string folder)
{
    private readonly GameContent content = new(folder);
    private readonly List<(object Record, Source Source)> unfilled = [];
    private readonly Dictionary<object, Source> sources = new(ReferenceEqualityComparer.Instance);

    /// <summary>Fields already reported, which the checks would only complain about a second time.</summary>
    private readonly HashSet<(object Owner, string Field)> faulty = [];

    public GameContent Read()
    {
        if (!Directory.Exists(folder))
        {
            Report(new Place(folder), "", "expected a content folder");
            return content;
        }
        content.Pictures.UnionWith(Folders.List(Path.Combine(folder, "art"), ".svg").Select(file => file[..^".svg".Length]));
        ReserveGrounds();
        ReserveLookPieces();
        foreach (var file in ContentFile.ParseAll(folder))
            Declare(file);
        foreach (var (record, source) in unfilled)
            Fill(record, source);
        new ContentChecks(content, this).Run();

        var inOrder = content.Problems.OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
            .ThenBy(problem => problem.Place.Line).ToArray();
        content.Problems.Clear();
        content.Problems.AddRange(inOrder);
        return content;
    }

    /// <summary>Every plain entry of a type that was read, wherever it stands.</summary>
    public IEnumerable<T> Entries<T>() => sources.Keys.OfType<T>();

    /// <summary>Reports a field at its own line, or at its owner's when the file leaves it out.</summary>
    public void Report(object owner, string field, string message, bool isMedia = false)
    {
        if (faulty.Contains((owner, field)) || !sources.TryGetValue(owner, out var source))
            return;
        var written = source.Fields.Entries?.Find(entry => entry.Key.Text == field).Key;
        Report(written?.Place ?? source.Place, source.Record, $"{field}: {message}", isMedia);
    }

    public void Report(Place place, string record, string message, bool isMedia = false) =>
        content.Problems.Add(new ContentProblem(place, record, message, isMedia));

    private void Declare(ContentFile file)
    {
        if (file.Problem != null)
            content.Problems.Add(file.Problem);
        if (file.Root is not { IsNothing: false } root)
            return;
        if (ContentKinds.Of(file.Name) is not { } kind)
            Report(new Place(file.Name), "",
                $"expected a file or folder named one of {string.Join(", ", ContentKinds.Records.Keys)}");
        else if (ContentKinds.Singles.TryGetValue(kind, out var type))
            Declare(type, new Source(kind, root.Place, root));
        else if (root.Entries == null)
            Report(root.Place, "", $"expected a map from asset names to records, found {root}");
        else
            foreach (var (name, fields) in root.Entries)
                Declare(ContentKinds.Records[kind], new Source(name.Text ?? "", name.Place, fields));
    }

    private void Declare(Type type, Source source)
    {
        object record = Activator.CreateInstance(type)!;
        var named = content.Named(type);
        if (source.Record == "")
            Report(source.Place, "", "expected an asset name");
        else if (!named.TryAdd(source.Record, record))
            Report(source.Place, source.Record,
                $"expected a name of its own, but {sources[named[source.Record]].Place} has it too");
        if (record is AssetRecord asset)
            asset.AssetName = source.Record;
        FieldsOf(type).GetValueOrDefault(nameof(World.m_name))?.SetValue(record, source.Record);
        sources[record] = source;
        unfilled.Add((record, source));
    }

    /// <summary>Where a record or one of its entries was written.</summary>
    private sealed record Source(string Record, Place Place, YamlValue Fields);
}
