using NVorbis;

namespace Worldferry.Engine;

/// <summary>Decodes a clip into stereo frames at the mixer's rate, left in X and right in Y.</summary>
internal sealed class ClipReader : IDisposable
{
    private const int BufferFrames = 1024;

    // A clip that does not end in silence is let down from its last sample within a few milliseconds.
    private const int TailFrames = 256;

    private readonly VorbisReader decoder;
    private readonly float[] buffer;
    private readonly int channels;
    private readonly double step;
    private int next, filled, tailLeft = TailFrames;
    private Vector2 before, after;
    private double position = 1;

    public ClipReader(AudioClip clip)
    {
        decoder = new VorbisReader(clip.Path);
        channels = decoder.Channels;
        step = decoder.SampleRate / (double)Mixer.SampleRate;
        buffer = new float[BufferFrames * channels];
    }

    public bool TryRead(out Vector2 frame)
    {
        for (; position >= 1 && tailLeft > 0; position--)
            (before, after) = (after, Decode());
        frame = Vector2.Lerp(before, after, (float)position);
        position += step;
        return tailLeft > 0;
    }

    public void Dispose() => decoder.Dispose();

    private Vector2 Decode()
    {
        if (next >= filled && tailLeft == TailFrames)
            (next, filled) = (0, decoder.ReadSamples(buffer, 0, buffer.Length));
        if (next >= filled)
            return after * (1 - 1f / tailLeft--);
        next += channels;
        return new Vector2(buffer[next - channels], buffer[next - channels + Math.Min(1, channels - 1)]);
    }
}
