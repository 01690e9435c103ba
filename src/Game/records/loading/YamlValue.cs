using YamlDotNet.Core;
using YamlDotNet.Core.Events;

/// <summary>
/// A text, a list or a map of a YAML file, and where it stands. The library's own tree gives up at a repeated key, and
/// the validator must go on to the end of the file.
/// </summary>
internal sealed class YamlValue(Place place)
{
    private const int DeepestNesting = 32;

    public Place Place => place;
    public string? Text { get; private init; }
    public List<YamlValue>? Items { get; private init; }
    public List<(YamlValue Key, YamlValue Value)>? Entries { get; private init; }

    /// <summary>Nothing was written, or <c>~</c> or <c>null</c>.</summary>
    public bool IsNothing { get; private init; }

    /// <summary>The file's one document; none when the file holds only comments.</summary>
    public static YamlValue? Parse(string file, TextReader text)
    {
        var parser = new Parser(text);
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
            return null;
        var root = Next(parser, file, depth: 0);
        parser.Consume<DocumentEnd>();
        if (parser.Current is DocumentStart second)
            throw new YamlException(second.Start, second.End, "expected one document in a file");
        return root;
    }

    public override string ToString() => Items != null ? "a list" : Entries != null ? "a map" : $"'{Text}'";

    private static YamlValue Next(Parser parser, string file, int depth)
    {
        var start = parser.Consume<ParsingEvent>();
        var place = new Place(file, (int)start.Start.Line, (int)start.Start.Column);
        if (depth > DeepestNesting)
            throw new YamlException(start.Start, start.End, "nested too deeply");
        switch (start)
        {
            case Scalar scalar:
                bool isNothing = scalar is { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };
                return new(place) { Text = isNothing ? "" : scalar.Value, IsNothing = isNothing };
            case SequenceStart:
                List<YamlValue> items = [];
                while (!parser.TryConsume<SequenceEnd>(out _))
                    items.Add(Next(parser, file, depth + 1));
                return new(place) { Items = items };
            case MappingStart:
                List<(YamlValue, YamlValue)> entries = [];
                while (!parser.TryConsume<MappingEnd>(out _))
                    entries.Add((Next(parser, file, depth + 1), Next(parser, file, depth + 1)));
                return new(place) { Entries = entries };
            default:
                throw new YamlException(start.Start, start.End, "expected a value, not an alias");
        }
    }
}
