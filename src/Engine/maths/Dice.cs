namespace Worldferry.Engine;

/// <summary>A seeded uniform random generator.</summary>
public sealed class Dice(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>The one generator behind every rule: the same seed and the same inputs give the same game.</summary>
    public static Dice Game { get; private set; } = new(0);

    /// <summary>For what only changes how things look, so that drawing never changes the game.</summary>
    public static Dice Looks { get; private set; } = new(0);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * (random.Next(FloatSteps + 1) / (float)FloatSteps);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>
    /// Runs something that prepares ahead for the rules, such as a first character made and put back, with dice of its
    /// own: preparing changes no game.
    /// </summary>
    public static void Aside(Action prepare)
    {
        var (game, looks) = (Game, Looks);
        (Game, Looks) = (new Dice(0), new Dice(0));
        try
        {
            prepare();
        }
        finally
        {
            (Game, Looks) = (game, looks);
        }
    }

    internal static void Reset(int seed) => (Game, Looks) = (new Dice(seed), new Dice(~seed));
}
