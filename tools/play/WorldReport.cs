namespace Worldferry.Tools;

/// <summary>How one world went.</summary>
public sealed record WorldReport(
    int Seed, int Run, string World, int Tier, Outcome Outcome, int Entered, int Survivors, List<float> FightSeconds);
