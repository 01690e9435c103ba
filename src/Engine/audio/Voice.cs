/*
 * Decodes one clip and adds it to the mixer's buffer, gliding its gain towards the volume, or
 * towards zero once FadeOut is called. Mixer calls AddTo for each buffer and drops the voice when
 * IsOver is set.
 */
namespace Worldferry.Engine;

/// <summary>One playing of a clip. Its loudness only ever glides: a jump would be heard as a click.</summary>
internal sealed class Voice(AudioClip clip)
{
    private const float GlideSeconds = 0.02f;
    /// <summary>
    /// 0.02 s at 44100 Hz is 882 frames, so a full glide from 0 to 1 moves 1/882 per frame.
    /// </summary>
    private const float GlidePerFrame = 1 / (GlideSeconds * Mixer.SampleRate);

    private ClipReader? reader;
    private float gain;
    private volatile bool isFading;
    private volatile bool isOver;

    public AudioClip Clip => clip;
    public float Volume { get; set; }
    public bool IsOver => isOver;

    public void FadeOut() => isFading = true;

    public void AddTo(Span<float> samples)
    {
        // Opened on the first mix, so a file that cannot be read fails inside Mixer.Add, which
        // catches it.
        reader ??= new ClipReader(clip);
        bool fading = isFading;
        float target = fading ? 0 : Volume;
        for (int i = 0; i + 1 < samples.Length; i += Mixer.Channels)
        {
            // A voice faded before its first mix still has zero gain and ends here unheard. Zero
            // volume alone does not end it; the clip plays on silently.
            if ((fading && gain == 0) || !reader.TryRead(out var frame))
            {
                End();
                return;
            }
            gain = Math.Clamp(target, gain - GlidePerFrame, gain + GlidePerFrame);
            samples[i] += frame.X * gain;
            samples[i + 1] += frame.Y * gain;
        }
    }

    public void End()
    {
        // May run more than once, as a finished voice can be ended again.
        reader?.Dispose();
        reader = null;
        isOver = true;
    }
}
