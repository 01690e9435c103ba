using System.Collections.Concurrent;

namespace Worldferry.Engine;

/// <summary>Sums everything that is playing into one stereo signal.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly IAudioOutput? output;
    private readonly ConcurrentQueue<Voice> starting = new();

    // These two belong to the output's thread.
    private readonly List<Voice> voices = [];
    private readonly HashSet<AudioClip> unreadable = [];

    private bool isStarted;

    internal Mixer(IAudioOutput? output) => this.output = output;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> samples)
    {
        while (starting.TryDequeue(out var voice))
            voices.Add(voice);
        samples.Clear();
        foreach (var voice in voices)
            Add(voice, samples);
        voices.RemoveAll(static voice => voice.IsOver);
        foreach (ref float sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal Voice Play(AudioClip clip, float volume)
    {
        var voice = new Voice(clip) { Volume = volume };
        if (output == null)
            return voice;
        starting.Enqueue(voice);
        if (!isStarted)
            output.Start(this);
        isStarted = true;
        return voice;
    }

    internal void Close()
    {
        if (isStarted)
            output?.Stop();
        voices.ForEach(voice => voice.End());
    }

    private void Add(Voice voice, Span<float> samples)
    {
        if (unreadable.Contains(voice.Clip))
        {
            voice.End();
            return;
        }
        try
        {
            voice.AddTo(samples);
        }
        catch (Exception exception)
        {
            // The decoder raises all sorts on a damaged file, and a playlist would come back to it for ever.
            unreadable.Add(voice.Clip);
            voice.End();
            Log.Warning($"音频无法播放：{voice.Clip.Path}：{exception.Message}");
        }
    }
}
