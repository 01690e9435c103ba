namespace Worldferry.Tools.Music;

/// <summary>Reverberation: sound runs along several paths, and at the end of each is scattered into all of them.</summary>
internal static class Room
{
    // Primes, so that no two paths ring together.
    private static readonly int[] PathFrames = [1031, 1327, 1523, 1871, 2053, 2311, 2647, 2903, 3251, 3571, 3931, 4327];
    private static readonly int[] SmearFrames = [149, 263, 397, 587];

    // The walls take the high notes first.
    private const double Softness = 0.35;

    /// <summary>Adds the echo of <paramref name="sent"/>, about as loud as that itself, to <paramref name="mix"/>.</summary>
    public static void AddEcho(float[] sent, Vector2[] mix, double seconds)
    {
        var paths = Array.ConvertAll(PathFrames, frames => new DelayLine(frames));
        var smears = Array.ConvertAll(SmearFrames, frames => new DelayLine(frames));
        var kept = Array.ConvertAll(PathFrames, frames => Sound.Gain(-60 * Sound.Seconds(frames) / seconds));
        var arriving = new double[paths.Length];
        double intake = Math.Sqrt((1 - kept.Average(share => share * share)) / paths.Length);
        for (int i = 0; i < sent.Length; i++)
        {
            double sample = sent[i] * intake, sum = 0;
            foreach (var smear in smears)
                sample = smear.Smear(sample);
            for (int p = 0; p < paths.Length; p++)
                sum += arriving[p] = double.Lerp(paths[p].Oldest * kept[p], arriving[p], Softness);
            for (int p = 0; p < paths.Length; p++)
            {
                paths[p].Push(arriving[(p + 1) % paths.Length] - 2 * sum / paths.Length + (p % 3 == 0 ? -sample : sample));
                mix[i] += (p % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) * (float)(p % 4 < 2 ? arriving[p] : -arriving[p]);
            }
        }
    }
}
