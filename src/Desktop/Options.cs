using System.Globalization;

namespace Worldferry.Desktop;

/// <summary>A command's arguments. Each read takes its words away; <see cref="Finish"/> refuses what is left.</summary>
public sealed class Options(IEnumerable<string> arguments)
{
    private readonly List<string> words = [.. arguments];

    public bool Flag(string name) => words.Remove(name);

    public string? Text(string name)
    {
        int at = words.IndexOf(name);
        if (at < 0)
            return null;
        string value = at + 1 < words.Count ? words[at + 1] : throw new UsageException($"{name} needs a value");
        words.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name, int min, int max = int.MaxValue) =>
        Text(name) is { } text ? Parse(name, text, min, max) : null;

    /// <summary>Two numbers such as <c>1..20</c> or <c>540x960</c>.</summary>
    public (int First, int Second)? Pair(string name, string separator, int min, int max = int.MaxValue) =>
        Text(name)?.Split(separator) switch
        {
            null => null,
            [var first, var second] => (Parse(name, first, min, max), Parse(name, second, min, max)),
            _ => throw new UsageException($"{name} takes two numbers, as in 2{separator}9"),
        };

    public (int First, int Last) Seeds() => Pair("--seeds", "..", 0, int.MaxValue - 1) switch
    {
        var (first, last) when first <= last => (first, last),
        _ => throw new UsageException("--seeds A..B is needed, with A not above B"),
    };

    /// <summary>The first word that is left; read it after the named options.</summary>
    public string Positional(string what)
    {
        if (words is not [var word, ..] || word.StartsWith("--"))
            throw new UsageException($"{what} is missing");
        words.RemoveAt(0);
        return word;
    }

    /// <summary>Every word that is left, as positional values; read it after the named options.</summary>
    public IReadOnlyList<string> Rest()
    {
        string[] rest = [.. words];
        words.Clear();
        return rest.FirstOrDefault(word => word.StartsWith("--")) is { } option ? throw new UsageException($"unknown option: {option}") : rest;
    }

    public void Finish()
    {
        if (words.Count > 0)
            throw new UsageException($"unknown option: {words[0]}");
    }

    private static int Parse(string name, string text, int min, int max) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= min && number <= max
            ? number
            : throw new UsageException($"{name} takes whole numbers from {min} to {max}, not {text}");
}
