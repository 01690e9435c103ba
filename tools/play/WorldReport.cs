namespace Worldferry.Tools;

/// <summary>How one world went, and how often the words repeated in its chats and in the shopping after it.</summary>
public sealed record WorldReport(
    int Seed, int Run, string World, int Tier, Outcome Outcome, int Entered, int Survivors, List<float> FightSeconds,
    Repeats Shopping = default, Repeats Chats = default);
