namespace Worldferry.Engine;

/// <summary>The frame clock. Game time runs at <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Scale { get; set; } = 1;
    public static long Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float Now => (float)Elapsed;
    public static float RealNow => (float)RealElapsed;

    // Summed in double precision, or hours of play would swallow whole frames.
    internal static double Elapsed { get; private set; }
    private static double RealElapsed { get; set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
    }

    internal static void Reset()
    {
        Scale = 1;
        Frame = 0;
        Elapsed = RealElapsed = Delta = RealDelta = 0;
    }
}
