namespace Worldferry.Tools;

/// <param name="Limit">The most that the project allows itself, where it has set a limit.</param>
/// <param name="Least">The least that it demands of itself.</param>
public sealed record Figure(string Name, double Value, string Meaning, double? Limit = null, double? Least = null);
