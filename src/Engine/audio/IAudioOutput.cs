namespace Worldferry.Engine;

/// <summary>Whatever makes the mixer heard, by calling <see cref="Mixer.Mix"/> from any thread.</summary>
public interface IAudioOutput
{
    /// <summary>Once, when the first sound is played.</summary>
    void Start(Mixer mixer);

    /// <summary>When this returns, the mixer is no longer called.</summary>
    void Stop();
}
