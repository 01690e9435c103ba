/*
 * Builds one stroke's sound from sine waves, one or three per overtone, plus filtered noise, and
 * adds it to a track that may already hold other strokes. The constructor samples pitch bend and
 * gain once per block into a table. AddTo then has AddWave and AddNoise read that table, gliding
 * between neighbouring gains. The random source belongs to the caller and is drawn from at each
 * stage, so the order of calls shapes the result.
 */
namespace Worldferry.Tools.Music;

/// <summary>The sound of one stroke on one instrument.</summary>
internal sealed class Tone
{
    // Pitch and strength are worked out once for this many frames.
    private const int Block = 64;
    /// <summary>
    /// After 8 release times the gain is down to e^-8, about 0.0003 or -69 dB, so the tone can end
    /// there.
    /// </summary>
    private const double ReleasesToSilence = 8;
    private const double MiddleC = 261.63, HighestOvertone = 12000;
    private const double SlideStart = 0.07, SlideSeconds = 0.15;
    private const double VibratoStart = 0.25, VibratoGrowth = 0.6, TremoloPerCent = 0.006;
    private const double TouchSeconds = 0.02, ChorusWidth = 0.7;

    // White noise would hiss like a tape, and tire the ear.
    private const double NoiseDullness = 0.7;

    private readonly Instrument instrument;
    private readonly Stroke stroke;
    private readonly Random random;
    private readonly double frequency;
    private readonly (double Bend, double Gain)[] shape;

    public Tone(Instrument instrument, Stroke stroke, Random random)
    {
        (this.instrument, this.stroke, this.random) = (instrument, stroke, random);
        // Pitch counts semitones, with 69 at 440 Hz: 81 gives 880 Hz.
        frequency = 440 * Math.Pow(2, (stroke.Note.Pitch - 69) / 12.0);
        double vibratoRate = 4.7 + 0.6 * random.NextDouble();
        int blocks = Sound.Frames(stroke.Length + ReleasesToSilence * instrument.Release) / Block;
        // The closing entry has no gain: the last block ramps down to it, and readers may look one
        // entry ahead.
        shape = [.. Enumerable.Range(0, blocks).Select(block => ShapeAt(Sound.Seconds(block * Block), vibratoRate)), (1, 0)];
    }

    public void AddTo(Vector2[] track, double pan)
    {
        var frames = track.AsSpan(Sound.Frames(stroke.Start));
        foreach (var overtone in instrument.Overtones.Where(overtone => overtone.Ratio * frequency < HighestOvertone))
        {
            AddWave(frames, overtone, 0, Sound.Pan(pan));
            if (instrument.ChorusStrength == 0)
                continue;
            foreach (int side in (int[])[-1, 1])
            {
                // The detuning is 0.6 to 1.4 times the chorus width, drawn anew for each side and
                // overtone.
                double cents = side * instrument.Chorus * (0.6 + 0.8 * random.NextDouble());
                AddWave(frames, overtone, cents, Sound.Pan(pan + side * ChorusWidth) * (float)instrument.ChorusStrength);
            }
        }
        if (instrument.Breath + instrument.Touch > 0)
            AddNoise(frames, Sound.Pan(pan));
    }

    private (double Bend, double Gain) ShapeAt(double time, double vibratoRate)
    {
        double depth = instrument.Vibrato * Sound.Ease((time - VibratoStart) / VibratoGrowth);
        double vibrato = depth * Math.Sin(Math.Tau * vibratoRate * time);
        // In semitones: from 2 below, this is -2 until 0.07 s, -1 at 0.145 s and 0 from 0.22 s on.
        double slide = (stroke.Note.SlideFrom - stroke.Note.Pitch) * (1 - Sound.Ease((time - SlideStart) / SlideSeconds));
        // Runs from -0.5 up to 0.5 halfway and back, then stays at -0.5 during the release.
        double arch = Math.Sin(Math.PI * Math.Min(1, time / stroke.Length)) - 0.5;
        double bloom = 1 + instrument.Bloom * arch * Math.Min(1, stroke.Length);
        double release = Math.Exp(-Math.Max(0, time - stroke.Length) / instrument.Release);
        double gain = stroke.Force * Sound.Ease(time / instrument.Attack) * bloom * release * (1 + TremoloPerCent * vibrato);
        // Vibrato is in cents and slide in semitones, hence the division by 100.
        return (Math.Pow(2, (slide + vibrato / 100) / 12), gain);
    }

    private void AddWave(Span<Vector2> frames, Overtone overtone, double cents, Vector2 sides)
    {
        double hertz = frequency * overtone.Ratio * Math.Pow(2, cents / 1200);
        // Force weakens the damping, so harder strokes are brighter: at the brightness frequency,
        // force 1 leaves 1/2 and force 2 leaves 2/3.
        double strength = overtone.Strength / (1 + Math.Pow(hertz / instrument.Brightness, 2) / stroke.Force);
        // Loss per block. Two octaves above middle C the root is 2, so the overtone dies twice as
        // fast.
        double fade = Math.Exp(-Sound.Seconds(Block) * Math.Sqrt(frequency / MiddleC) / overtone.Decay);

        // The wave is a point that circles the origin, which costs far less than a sine for every frame.
        var (y, x) = Math.SinCos(Math.Tau * random.NextDouble());
        // Only whole blocks that fit are written, so a tone is cut at the track's end.
        for (int block = 0; block + 1 < shape.Length && (block + 1) * Block <= frames.Length; block++, strength *= fade)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * shape[block].Bend / Sound.Rate);
            // A straight ramp to the next block's gain avoids a jump, which would click.
            double gain = strength * shape[block].Gain, step = (strength * fade * shape[block + 1].Gain - gain) / Block;
            foreach (ref var frame in frames.Slice(block * Block, Block))
            {
                frame += sides * (float)(y * gain);
                (x, y, gain) = (x * cos - y * sin, x * sin + y * cos, gain + step);
            }
        }
    }

    private void AddNoise(Span<Vector2> frames, Vector2 sides)
    {
        // Air in a pipe rings at the note's own pitches, over a thinner hiss.
        BandPass first = new(frequency, 12), second = new(2 * frequency, 10), hiss = new(0.7 * instrument.Brightness, 1.2);
        double noise = 0;
        // The bound keeps the index i / Block + 1 inside the table.
        for (int i = 0; i < Math.Min(frames.Length, (shape.Length - 1) * Block); i++)
        {
            double time = Sound.Seconds(i);
            noise = double.Lerp(2 * random.NextDouble() - 1, noise, NoiseDullness);
            // Breath lasts as long as the gain does, while touch dies away soon after the attack.
            double strength = (instrument.Breath + instrument.Touch * Math.Exp(-time / (TouchSeconds + instrument.Attack)))
                * double.Lerp(shape[i / Block].Gain, shape[i / Block + 1].Gain, i % Block / (double)Block);
            frames[i] += sides * (float)(strength * (9 * first.Pass(noise) + 5 * second.Pass(noise) + hiss.Pass(noise)));
        }
    }
}
