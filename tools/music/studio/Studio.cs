/*
 * Renders each staff to a track of its own, levels it, and adds it both to the stereo mix and to a
 * mono send for the echo. The room is applied once, after the last staff. Finish comes at the end
 * because its gain depends on the complete sum, and it changes the mix in place.
 */
namespace Worldferry.Tools.Music;

/// <summary>Plays a score staff by staff, and mixes it to the loudness that all pieces share.</summary>
public static class Studio
{
    private const double Loudness = -18;

    // Encoding moves the peaks a little, so they stay well clear of full scale.
    private const float HighestPeak = 0.8f;
    private const double RingSeconds = 1.5, FadeSeconds = 7, SilenceSeconds = 0.4;
    private const double RumbleHertz = 20;

    public static Vector2[] Record(Score score)
    {
        var performance = new Performance(score);
        var mix = new Vector2[Sound.Frames(performance.Seconds + RingSeconds + SilenceSeconds)];
        var sent = new float[mix.Length];
        foreach (var (seed, staff) in score.Staves.Index())
        {
            var random = new Random(seed);
            var strokes = performance.Play(staff, random);
            // A silent track measures minus infinity decibels, so its gain would be infinite and
            // turn the mix into NaN.
            if (strokes.Count == 0)
                continue;
            var track = new Vector2[mix.Length];
            strokes.ForEach(stroke => new Tone(staff.Instrument, stroke, random).AddTo(track, staff.Pan));
            // A staff level of -20 and a track at -26 give +6 dB, a factor of about 2.
            float gain = Sound.Gain(staff.Level - Sound.Loudness(track));
            for (int i = 0; i < mix.Length; i++)
            {
                mix[i] += track[i] * gain;
                sent[i] += (track[i].X + track[i].Y) * gain * (float)staff.Instrument.Echo;
            }
        }
        Room.AddEcho(sent, mix, score.Room);
        Finish(mix);
        return mix;
    }

    private static void Finish(Vector2[] mix)
    {
        // The smaller gain wins: a mix at -24 asks for about 2, but a peak of 0.5 allows only 1.6.
        float gain = Math.Min(Sound.Gain(Loudness - Sound.Loudness(mix)), HighestPeak / Sound.Peak(mix));
        var rumble = Vector2.Zero;
        for (int i = 0; i < mix.Length; i++)
        {
            // A slow running mean follows what lies below about 20 Hz; subtracting it removes that
            // and any constant offset.
            rumble = Vector2.Lerp(rumble, mix[i], (float)(Math.Tau * RumbleHertz / Sound.Rate));
            // Full until 7.4 s before the end, then eased to zero for the last 0.4 s.
            double fade = Sound.Ease((Sound.Seconds(mix.Length - i) - SilenceSeconds) / FadeSeconds);
            mix[i] = (mix[i] - rumble) * gain * (float)fade;
        }
    }
}
