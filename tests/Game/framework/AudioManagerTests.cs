/// <summary>
/// Tests the audio manager's playlist, volume factors and sound sources on the main scene, with an
/// output that the tests advance by hand. Playback moves only when a test calls Listen, and the
/// manager reacts to a finished clip in the driver step that follows. PlayToTheEnd joins the two
/// and returns the playlist index reached.
/// </summary>
public sealed class AudioManagerTests() : StageTest(MainScene.Name, ManualOutput.Plug)
{
    /// <summary>
    /// Second spells the path of the same file differently, which gives a separate clip with the
    /// same sound and length.
    /// </summary>
    private static readonly AudioClip First = ManualOutput.Tone, Second = new(First.Path.Replace("/tone", "/./tone"));

    private static AudioManager Audio => AudioManager.Instance;

    private (float Playlist, float Special, float Effect) Volumes =>
        (Audio.baseBgmSource.Volume, Audio.spBgmSource.Volume, Audio.audioUISource[^1].Volume);

    [Fact]
    public void ThePlaylistLoopsInOrderAndSurvivesDeletions()
    {
        // Empties the list first, so that the indices below count only the clips added here.
        Audio.ClearBgm();
        Array.ForEach([First, Second, First], Audio.AddBgm);
        Assert.Equal([1, 2, 0, 1, 2], Enumerable.Range(0, 5).Select(_ => PlayToTheEnd()));

        driver.Logged.Clear();
        Audio.DeleteBgmByIndex(3);
        // Each call removes one occurrence. First is in the list twice, so the third call finds
        // none and logs; index 3 was already out of range for three clips. Second is left at index
        // 0.
        Audio.DeleteBgm(First);
        Audio.DeleteBgm(First);
        Audio.DeleteBgm(First);
        Assert.Equal(["要删除的背景音乐越界", "要删除的背景音乐不存在"], Logged);
        Assert.Equal((0, Second), (PlayToTheEnd(), Audio.baseBgmSource.Clip));

        Audio.DeleteBgmByIndex(0);
        driver.Step();
        Assert.False(Audio.baseBgmSource.IsPlaying);
    }

    [Fact]
    public void TheFactorsMultiplyAndASpecialPieceOnlyHushesThePlaylist()
    {
        Audio.SetAllVolume(0.5f);
        Audio.SetBgmOpen(0);
        Audio.SetBgmVolume(0.5f);
        Audio.SetAudioVolume(0.5f);
        // The playlist gets 0.5 * 0 * 0.5. The open switch does not reach the special piece, which
        // stays at 0.5 * 0.5 like the effects.
        Assert.Equal((0, 0.25f, 0.25f), Volumes);

        Audio.SetBgmOpen(1);
        Audio.StartSpBgm(First);
        Assert.Equal((0, 0.25f, 0.25f), Volumes);
        Assert.Equal((First, true), (Audio.spBgmSource.Clip, Audio.spBgmSource.IsPlaying));
        Audio.EndSpBgm();
        Assert.Equal((0.25f, 0.25f, 0.25f), Volumes);
        Assert.Equal((null, false), (Audio.spBgmSource.Clip, Audio.spBgmSource.IsPlaying));
    }

    [Fact]
    public void ASoundIsDroppedWhenEverySourceIsBusy()
    {
        // Starts one sound per source, so none is free for Second and the clips already playing
        // stay.
        Array.ForEach(Audio.audioSource, _ => Audio.StartAudio(First));
        Audio.StartAudio(Second);
        Assert.All(Audio.audioSource, source => Assert.Equal(First, source.Clip));

        // Interface sounds have sources of their own.
        Audio.StartUIAudio(Second);
        Assert.Equal(Second, Audio.audioUISource[0].Clip);
    }

    [Fact]
    public void TheSliderSetsTheVolumeAndTheNextStartRestoresIt()
    {
        // Moved off the middle first, so that the click has something to change.
        OpenSettings(driver).Value = 0;
        driver.ClickAt(driver.Widgets().OfType<Slider>().Single().CanvasBounds.Center);
        Assert.Equal((0.5f, 0.5f, 0.5f), Volumes);

        // Shares the first driver's data folder, from which the saved volume has to come back.
        using var next = new Driver(dataFolder: driver.Stage.Host.DataFolder);
        Assert.Equal((0.5f, 0.5f), (OpenSettings(next).Value, AudioManager.Instance.baseBgmSource.Volume));
    }

    [Fact]
    public void AClipAddedToAPlaylistThatPlaysWaitsItsTurn()
    {
        Audio.ClearBgm();
        Audio.AddBgm(First);
        ManualOutput.Current.Listen(0.3f);
        driver.Step();
        Audio.AddBgm(Second);
        // The two stretches add up to the 0.6 that sees one clip out, so adding Second must
        // neither restart nor cut short the first.
        ManualOutput.Current.Listen(0.3f);
        driver.Step();
        Assert.Equal((1, Second), (Audio.nowBgm, Audio.baseBgmSource.Clip));
    }

    private static Slider OpenSettings(Driver driver)
    {
        driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));
        driver.Click("设置");
        return driver.Widgets().OfType<Slider>().Single();
    }

    private int PlayToTheEnd()
    {
        // Long enough for one clip to end but not a second, so each call moves on by one entry.
        ManualOutput.Current.Listen(0.6f);
        driver.Step();
        return Audio.nowBgm;
    }
}
