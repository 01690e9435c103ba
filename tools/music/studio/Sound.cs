namespace Worldferry.Tools.Music;

/// <summary>Measures of a sound, which is an array of frames: left in X, right in Y.</summary>
public static class Sound
{
    public const int Rate = Mixer.SampleRate;

    public static int Frames(double seconds) => (int)(seconds * Rate);

    public static double Seconds(int frames) => frames / (double)Rate;

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static double Ease(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    public static Vector2 Pan(double pan)
    {
        var (right, left) = Math.SinCos((Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4);
        return new Vector2((float)left, (float)right);
    }

    public static float Peak(IEnumerable<Vector2> sound) => sound.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>In decibels below full scale, leaving out the pauses.</summary>
    public static double Loudness(Vector2[] sound)
    {
        const double WindowSeconds = 0.4, PauseBelowMean = 0.1;
        var windows = sound.Chunk(Frames(WindowSeconds));
        double[] powers = [.. windows.Select(window => window.Average(frame => frame.LengthSquared()))];
        double pause = powers.Average() * PauseBelowMean;
        return 10 * Math.Log10(powers.Where(power => power >= pause).Average());
    }
}
