public sealed class AudioManagerTests() : StageTest(MainScene.Name, ManualOutput.Plug)
{
    private static readonly AudioClip First = ManualOutput.Tone, Second = new(First.Path.Replace("/tone", "/./tone"));

    private readonly AudioManager audio = AudioManager.Instance;

    private (float Playlist, float Special, float Effect) Volumes => (audio.baseBgmSource.Volume, audio.spBgmSource.Volume, audio.audioUISource[^1].Volume);

    [Fact]
    public void ThePlaylistLoopsInOrderAndSurvivesDeletions()
    {
        audio.ClearBgm();
        Array.ForEach([First, Second, First], audio.AddBgm);
        Assert.Equal([1, 2, 0, 1, 2], Enumerable.Range(0, 5).Select(_ => PlayToTheEnd()));

        driver.Logged.Clear();
        audio.DeleteBgmByIndex(3);
        audio.DeleteBgm(First);
        audio.DeleteBgm(First);
        audio.DeleteBgm(First);
        Assert.Equal(["要删除的背景音乐越界", "要删除的背景音乐不存在"], Logged);
        Assert.Equal((0, Second), (PlayToTheEnd(), audio.baseBgmSource.Clip));

        audio.DeleteBgmByIndex(0);
        driver.Step();
        Assert.False(audio.baseBgmSource.IsPlaying);
    }

    [Fact]
    public void TheFactorsMultiplyAndASpecialPieceOnlyHushesThePlaylist()
    {
        audio.SetAllVolume(0.5f);
        audio.SetBgmOpen(0);
        audio.SetBgmVolume(0.5f);
        Assert.Equal((0, 0.25f, 0.5f), Volumes);

        audio.SetBgmOpen(1);
        audio.StartSpBgm(First);
        Assert.Equal((0, 0.25f, 0.5f), Volumes);
        audio.EndSpBgm();
        Assert.Equal((0.25f, 0.25f, 0.5f), Volumes);
    }

    [Fact]
    public void ASoundIsDroppedWhenEverySourceIsBusy()
    {
        Array.ForEach(audio.audioSource, _ => audio.StartAudio(First));
        audio.StartAudio(Second);
        Assert.All(audio.audioSource, source => Assert.Equal(First, source.Clip));
    }

    [Fact]
    public void TheSliderSetsTheVolumeAndTheNextStartRestoresIt()
    {
        OpenSettings(driver).Value = 0;
        driver.ClickAt(driver.Widgets().OfType<Slider>().Single().CanvasBounds.Center);
        Assert.Equal((0.5f, 0.5f, 0.5f), Volumes);

        using var next = new Driver(dataFolder: driver.Stage.Host.DataFolder);
        Assert.Equal((0.5f, 0.5f), (OpenSettings(next).Value, AudioManager.Instance.baseBgmSource.Volume));
    }

    private static Slider OpenSettings(Driver driver)
    {
        driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));
        driver.Click("设置");
        return driver.Widgets().OfType<Slider>().Single();
    }

    private int PlayToTheEnd()
    {
        ManualOutput.Current.Listen(0.6f);
        driver.Step();
        return audio.nowBgm;
    }
}
