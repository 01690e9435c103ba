/// <summary>
/// Checks when preferences reach their JSON file and what is read back from it. Changes are held in
/// memory until Flush or the stage's disposal writes them. To see what is really on disk, a test
/// opens a second Preferences on the same path.
/// </summary>
public sealed class PreferencesTests : StageTest
{
    private string Path => driver.Stage.Host.DataFolder + "/preferences.json";

    [Fact]
    public void ChangesReachTheDiskAtExit()
    {
        driver.Stage.Preferences.Set("tries", 7);
        driver.Stage.Preferences.Set("volume", 0.3f);
        driver.Stage.Dispose();

        var stored = new Preferences(Path);
        Assert.Equal((7, 0.3f, 1f), (stored.GetInt("tries"), stored.GetFloat("volume"), stored.GetFloat("absent", 1)));
    }

    [Fact]
    public void OnlyAChangeIsWrittenAndOnlyOnce()
    {
        var preferences = driver.Stage.Preferences;
        preferences.Flush();
        Assert.False(File.Exists(Path));

        preferences.Set("tries", 1);
        preferences.Flush();
        // Deleting the file makes a needless second write visible, since it would bring the file
        // back.
        File.Delete(Path);
        preferences.Flush();
        Assert.False(File.Exists(Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"tries": 7, "volume""")]
    [InlineData("""{"tries": 7, "volume": "loud"}""")]
    [InlineData("""{"tries": 7, "volume": 1e300}""")]
    public void ADamagedFileGivesDefaultsAndALogLine(string text)
    {
        File.WriteAllText(Path, text);
        // One bad value costs the whole file: "tries" is a sound 7 in some of these texts and is
        // still not kept.
        Assert.False(new Preferences(Path).Has("tries"));
        Assert.Single(Logged);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsMadeUpForLater()
    {
        var preferences = driver.Stage.Preferences;
        preferences.Set("tries", 1);
        preferences.Flush();
        // A folder under the draft's name makes the write fail. The value 2 stays pending, so the
        // later flush writes it without another Set.
        var obstacle = Directory.CreateDirectory(Path + ".tmp");
        preferences.Set("tries", 2);
        preferences.Flush();
        Assert.Equal(1, new Preferences(Path).GetInt("tries"));

        obstacle.Delete();
        preferences.Flush();
        Assert.Equal(2, new Preferences(Path).GetInt("tries"));
    }
}
