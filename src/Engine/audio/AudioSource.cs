namespace Worldferry.Engine;

/// <summary>Plays one clip at a time, at a volume of its own.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Without an audio output nothing uses a clip up, so it plays until it is stopped.</summary>
    public bool IsPlaying => voice is { IsOver: false };

    public void Play()
    {
        Stop();
        if (Clip != null)
            voice = Stage.Current.Mixer.Play(Clip, Volume);
    }

    public void Stop()
    {
        voice?.FadeOut();
        voice = null;
    }

    protected override void Slept() => Stop();
}
