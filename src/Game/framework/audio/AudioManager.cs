/// <summary>The music playlist, a special piece, effects and interface sounds, and the volumes of them all.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required List<AudioClip> bgms;
    public required AudioSource baseBgmSource;
    public required AudioSource spBgmSource;
    public required AudioSource[] audioSource;
    public required AudioSource[] audioUISource;
    public int nowBgm;

    /// <summary>
    /// True while a special piece runs. SetBgmOpen then writes 0 to the playlist source, so moving
    /// a volume slider cannot make it heard.
    /// </summary>
    private bool playlistGivesWay;

    /// <summary>A switch for the playlist alone.</summary>
    public float HandBgmVolume { get; private set; } = 1;
    public float AllVolume { get; private set; } = 1;
    public float BgmVolume { get; private set; } = 1;
    public float AudioVolume { get; private set; } = 1;

    /// <summary>
    /// Stored first, because both setters multiply by AllVolume. They are called with their own
    /// current values only to work out each source's volume again.
    /// </summary>
    public void SetAllVolume(float volume)
    {
        AllVolume = volume;
        SetBgmVolume(BgmVolume);
        SetAudioVolume(AudioVolume);
    }

    /// <summary>
    /// The special piece ignores HandBgmVolume; the playlist adds it as a third factor in
    /// SetBgmOpen.
    /// </summary>
    public void SetBgmVolume(float volume)
    {
        BgmVolume = volume;
        spBgmSource.Volume = BgmVolume * AllVolume;
        SetBgmOpen(HandBgmVolume);
    }

    public void SetAudioVolume(float volume)
    {
        AudioVolume = volume;
        foreach (var source in audioSource.Concat(audioUISource))
            source.Volume = AllVolume * AudioVolume;
    }

    /// <summary>
    /// The value is kept even while the playlist gives way, and GiveWay(false) applies it later.
    /// With 0.5, 0.8 and a switch of 1 the source gets 0.4.
    /// </summary>
    public void SetBgmOpen(float volume)
    {
        HandBgmVolume = volume;
        baseBgmSource.Volume = playlistGivesWay ? 0 : BgmVolume * AllVolume * volume;
    }

    /// <summary>
    /// Plays the clip that the source already holds and leaves nowBgm alone.
    /// </summary>
    public void StartBgm()
    {
        if (baseBgmSource.Exists() && !baseBgmSource.IsPlaying)
            baseBgmSource.Play();
    }

    /// <summary>The playlist goes on unheard until <see cref="EndSpBgm"/>; the player's volumes stay as they are.</summary>
    public void StartSpBgm(AudioClip clip)
    {
        Play(spBgmSource, clip);
        GiveWay(true);
    }

    /// <summary>
    /// The playlist needs no restart, as only its volume was taken away; GiveWay works it out again
    /// from the stored values.
    /// </summary>
    public void EndSpBgm()
    {
        spBgmSource.Stop();
        spBgmSource.Clip = null;
        GiveWay(false);
    }

    public void StartAudio(AudioClip clip) => PlayOnFree(audioSource, clip);

    public void StartUIAudio(AudioClip clip) => PlayOnFree(audioUISource, clip);

    /// <summary>
    /// Only the first clip starts at once. Later ones wait until Tick reaches them.
    /// </summary>
    public void AddBgm(AudioClip clip)
    {
        bgms.Add(clip);
        if (bgms.Count == 1)
            PlayBgm(0);
    }

    public void DeleteBgm(AudioClip clip)
    {
        if (!bgms.Remove(clip))
            Log.Warning("要删除的背景音乐不存在");
        if (bgms.Count == 0)
            ClearBgm();
    }

    /// <summary>
    /// The range is tested here because the list's indexer throws outside it.
    /// </summary>
    public void DeleteBgmByIndex(int n)
    {
        if (n >= 0 && n < bgms.Count)
            DeleteBgm(bgms[n]);
        else
            Log.Error("要删除的背景音乐越界");
    }

    public void ClearBgm()
    {
        bgms.Clear();
        baseBgmSource.Stop();
        nowBgm = 0;
    }

    /// <summary>
    /// Volumes are set before the first clip plays. SetAllVolume comes last and brings all sources
    /// up to date with the three values.
    /// </summary>
    protected override void Started()
    {
        var preferences = Stage.Current.Preferences;
        SetBgmVolume(preferences.GetFloat("BgmVolume", 1));
        SetAudioVolume(preferences.GetFloat("AudioVolume", 1));
        SetAllVolume(preferences.GetFloat("AllVolume", 1));
        if (bgms.Count > 0)
            PlayBgm(0);
    }

    /// <summary>
    /// A clip that is set but not playing counts as finished. With three clips, position 2 is
    /// followed by 0.
    /// </summary>
    protected override void Tick()
    {
        // Deletions can leave the position beyond the end of the list.
        if (baseBgmSource is { Clip: not null, IsPlaying: false } && bgms.Count > 0)
            PlayBgm(nowBgm + 1 < bgms.Count ? nowBgm + 1 : 0);
    }

    private static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    /// <summary>
    /// Takes the first idle source. When all are busy the sound is dropped, neither queued nor
    /// cutting off another.
    /// </summary>
    private static void PlayOnFree(AudioSource[] sources, AudioClip clip)
    {
        if (Array.Find(sources, source => !source.IsPlaying) is { } free)
            Play(free, clip);
    }

    /// <summary>
    /// Sets nowBgm in the same step, so Tick counts on from here. The index must lie within bgms.
    /// </summary>
    private void PlayBgm(int index) => Play(baseBgmSource, bgms[nowBgm = index]);

    private void GiveWay(bool givesWay)
    {
        playlistGivesWay = givesWay;
        SetBgmOpen(HandBgmVolume);
    }
}
