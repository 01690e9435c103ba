using System.Globalization;

/// <summary>A game started on a machine whose language writes decimal commas and day-first dates.</summary>
public sealed class CultureTests : IDisposable
{
    private static readonly DateTime Evening = new(2026, 12, 29, 20, 22, 14);

    private readonly CultureInfo before = CultureInfo.CurrentCulture;
    private readonly TemporaryFolder folder = new();

    public CultureTests() => CultureInfo.CurrentCulture = German();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = before;
        folder.Dispose();
    }

    [Fact]
    public void NumbersAndDatesAreWrittenAlikeWhateverTheMachinesLanguageAndAForeignSaveStillLoads()
    {
        using (var driver = Start().StartGame())
        {
            var hero = UnitManager.Instance.players[0];
            hero.decision = [0.99f, -0.5f, 0];
            driver.Click("队伍");
            driver.Click(driver.Views<PlayerInfoNode>()[0]);
            var shown = driver.Window<PlayerIntroducePanel>().decisions.decisionText;
            Assert.Equal(["0.99", "-0.50", "0.00"], shown.Select(label => label.Text));

            UnitManager.Instance.GameSave();
        }
        string save = folder.File("GameSave.json"), written = File.ReadAllText(save);
        Assert.Contains("\"firstSaveTime\":\"12/29/2026 20:22:14\",\"lastSaveTime\":\"12/29/2026 20:22:14\"", written);

        // Saves made before the game fixed its culture hold dates in whatever form their machine wrote.
        File.WriteAllText(save, written.Replace("\"12/29/2026 20:22:14\",\"lastSaveTime\":\"12/29/2026 20:22:14\"",
            "\"12/29/2026 19:15:44\",\"lastSaveTime\":\"29.12.2026 20:22:14\""));
        using var later = Start().StartGame(load: true);
        Assert.Equal(5, UnitManager.Instance.players.Count);
        Assert.Equal("29.12.2026 20:22:14", SaveDataManager.Instance.GetSaveData(0).lastSaveTime);
    }

    private Driver Start() =>
        new(dataFolder: folder.Path, adjust: host => host with { ContentFolder = Fixture.Folder, Now = () => Evening });

    /// <summary>The runtime knows no cultures but the invariant one, so this one is made to write as German does.</summary>
    private static CultureInfo German()
    {
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        german.DateTimeFormat.DateSeparator = ".";
        (german.DateTimeFormat.ShortDatePattern, german.DateTimeFormat.LongTimePattern) = ("dd.MM.yyyy", "HH:mm:ss");
        return german;
    }
}
