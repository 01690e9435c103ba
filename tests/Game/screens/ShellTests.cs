/// <summary>
/// Drives the title and the windows opened from it as a player would, by caption, and then reads
/// the game's own state: the speed, the volume and the quit flag. A fresh driver is built for each
/// case and disposed after it, and every test first waits for the title. Settings must be closed
/// before the title's own buttons can be reached again.
/// </summary>
public sealed class ShellTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void SettingsCoverTheTitleAndSetTheSpeed()
    {
        driver.UntilTitle();
        driver.Click("设置");
        // The quit button is still on the title but lies under the settings, so the click must not
        // reach it until they are closed.
        Assert.False(driver.TryClick("退出"));

        driver.Click("4×");
        driver.Click(CloseButton.Id);
        driver.Click("退出");

        Assert.Equal(4, Time.Scale);
        Assert.True(driver.Stage.HasQuit);
    }

    // A picture missing from the content would leave an empty frame where an icon or a backdrop belongs.
    [Fact]
    public void EveryPictureOfTheTitleTheMenuAndTheSheetIsOneTheGameShips()
    {
        driver.UntilTitle();
        // The spread reads the pictures at once. Pictures is lazy, and left unread it would look
        // at whatever is on the stage later.
        List<Sprite> shown = [.. Pictures()];
        driver.Click("新的旅程");
        driver.Until(() => driver.IsOpen(EWindowId.MainPanel));
        shown.AddRange(Pictures());
        PlayerIntroducePanel.Open(UnitManager.Instance.players[0]);
        shown.AddRange(Pictures(driver.Window<PlayerIntroducePanel>().Root));
        UIManager.Instance.OpenWindow(EWindowId.TransferPanel);
        shown.AddRange(Pictures(driver.Window<TransferPanel>().Root));

        Assert.True(shown.Count > 20, $"{shown.Count} pictures");
        // A sprite's name may carry a part after '#', which is cut off before the file is looked
        // up: "a.png#b" would check "a.png".
        Assert.All(shown, picture => Assert.True(File.Exists(picture.Name.Split('#')[0]), picture.Name));
    }

    private IEnumerable<Sprite> Pictures(Widget? within = null) =>
        driver.Widgets(within).OfType<Image>().Select(image => image.Sprite).OfType<Sprite>();

    // They come up over a quarter of a real second, however fast the game was left running.
    [Fact]
    public void TheTitlesButtonsFadeInInRealTime()
    {
        Time.Scale = 4;
        driver.UntilTitle();
        driver.Step(6);
        var start = driver.Widgets().OfType<Button>().Single(button => button.Caption.Text == "新的旅程");
        Assert.InRange(start.Opacity, 0.2f, 0.8f);
    }

    [Fact]
    public void TheVolumeIsStoredAsItMovesAndShownOnReopening()
    {
        driver.UntilTitle();
        driver.Click("设置");
        var slider = driver.Widgets().OfType<Slider>().Single();
        var track = slider.CanvasBounds;
        driver.Drag(track.Min + track.Size * new Vector2(0.5f), track.Min + track.Size * new Vector2(0.25f, 0.5f));

        // Opening the file anew proves that the value reached the disk. The fallback of -1 lies
        // outside the slider's range, so a missing entry cannot pass for a stored one.
        var stored = new Preferences(Path.Combine(driver.Stage.Host.DataFolder, "preferences.json"));
        Assert.InRange(slider.Value, 0.1f, 0.4f);
        Assert.Equal((slider.Value, slider.Value), (AudioManager.Instance.AllVolume, stored.GetFloat("AllVolume", -1)));

        driver.Click(CloseButton.Id);
        // The volume changes while the window is closed, so the reopened slider has to read the
        // current value and not its last position.
        AudioManager.Instance.SetAllVolume(0.8f);
        driver.Click("设置");
        Assert.Equal(0.8f, driver.Widgets().OfType<Slider>().Single().Value);
    }
}
