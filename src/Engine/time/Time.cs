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

    /// <summary>
    /// Real time as the clock that runs the frames counts it, a stall in full: where <see cref="RealNow"/> skips what a
    /// frame took beyond <see cref="Stage.LongestFrame"/>, this does not, so that a wait for it lasts as long on a slow
    /// machine as on a quick one.
    /// </summary>
    public static float ClockNow => (float)ClockElapsed;

    // Summed in double precision, or hours of play would swallow whole frames.
    internal static double Elapsed { get; private set; }
    private static double RealElapsed { get; set; }
    private static double ClockElapsed { get; set; }

    /// <param name="seconds">What the frame took, by the clock.</param>
    internal static void Advance(float seconds)
    {
        Frame++;
        ClockElapsed += Math.Max(seconds, 0);
        seconds = Math.Clamp(seconds, 0, Stage.LongestFrame);
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
    }

    internal static void Reset()
    {
        Scale = 1;
        Frame = 0;
        Elapsed = RealElapsed = ClockElapsed = Delta = RealDelta = 0;
    }
}
