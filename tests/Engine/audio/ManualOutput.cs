/// <summary>An audio output that plays only when the test listens.</summary>
public sealed class ManualOutput : IAudioOutput
{
    private Mixer? mixer;

    /// <summary>Half a second of 100 Hz at half loudness, mono at 22050 Hz. It begins and ends on a crest.</summary>
    public static AudioClip Tone { get; } = new(Path.Combine(Repository.Root, "tests/Engine/audio/tone.ogg"));

    public static ManualOutput Current => (ManualOutput)Stage.Current.Host.AudioOutput!;

    public static Host Plug(Host host) => host with { AudioOutput = new ManualOutput() };

    public int Starts { get; private set; }

    public bool IsStarted => mixer != null;

    /// <summary>The left channel of the next seconds, or silence when the mixer is not started.</summary>
    public float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        // A device hands the mixer back the buffer that it last played.
        if (mixer == null)
            return [.. samples.Where((_, index) => index % Mixer.Channels == 0)];
        samples.AsSpan().Fill(0.9f);
        mixer.Mix(samples);
        return [.. samples.Where((_, index) => index % Mixer.Channels == 0)];
    }

    void IAudioOutput.Start(Mixer started)
    {
        mixer = started;
        Starts++;
    }

    void IAudioOutput.Stop() => mixer = null;
}
