/*
 * Covers the ordinary life of the save file: loading gives back the same squad, slots are added,
 * refreshed and emptied, and failed writes are reported. The constructor starts a game in a
 * temporary folder and saves a squad with a native first and a cultivator second, so each test
 * begins with a valid file on disk. Tests then change the living squad, the slot records or the
 * text, and restart the game on the same folder through Reload. The static accessors look the
 * current instance up each time and so follow the game across a restart.
 */
using System.Text;
using System.Text.Json.Nodes;

public sealed partial class SaveFileTests : IDisposable
{
    /// <summary>
    /// The name of the first copy made of a damaged file; further copies count up from 1.
    /// </summary>
    private const string Kept = "GameSave.kept-1.json";

    private readonly TemporaryFolder folder = new();
    private Driver driver;

    /// <summary>Starts from a saved native and a saved cultivator who have shopped and been to one world twice.</summary>
    public SaveFileTests()
    {
        driver = Fixture.Start(dataFolder: folder.Path).StartGame();
        // The order matters: the tests take index 0 for the native and index 1 for the cultivator.
        foreach (var player in FixtureSquad.Of(PlayerType.原生, PlayerType.修真))
        {
            player.GetPoint(2000, 2);
            player.story.AddRange(new WorldStory(1, Fixture.Get<World>("小村")), new WorldStory(2, Fixture.Get<World>("小村")));
            player.AddStoryNode(new StoryData(Fixture.Get<EventStoryNode>("拦路"), player));
        }
        // Shopping comes after the stories are added, because purchases are told in the last
        // block.
        UnitManager.Instance.StartShopping();
        Assert.True(Saves.SaveToFile(0));
    }

    private static SaveDataManager Saves => SaveDataManager.Instance;
    private static List<Player> Squad => UnitManager.Instance.players;
    private string SavePath => folder.File("GameSave.json");
    /// <summary>
    /// Writing puts the byte order mark in front as the game does, and reading strips it, so the
    /// text can go straight to the JSON parser.
    /// </summary>
    private string Saved { get => File.ReadAllText(SavePath); set => File.WriteAllText(SavePath, value, Encoding.UTF8); }

    public void Dispose()
    {
        // The game works inside the folder, so it has to end before the folder is removed.
        driver.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ALoadedSquadIsTheSameAndSavesTheSame()
    {
        // A second round of purchases moves the squad away from the file written by the
        // constructor, so the comparison cannot pass on the earlier save.
        Squad[1].GetPoint(200, 1);
        UnitManager.Instance.StartShopping();
        Squad[1].GetGeneLock();
        (Squad[1].immortalProbabilityFailAdd, Squad[1].immortalSupperProbabilityAddPoint, Squad[1].round) = (1.5f, 0.25f, 7);
        Squad.ForEach(player => player.UpdateAllAttribute());
        // Portraits are strings, so they outlive the players of the game that Reload ends.
        var before = Squad.ConvertAll(Portrait);
        driver.Click("保存");
        Assert.True(driver.Sees("保存成功"));
        // The pictures inside a saved world are not restored.
        string written = Saved.Replace(":{}", ":null");

        Reload();
        Saves.SaveToFile(0);

        Assert.Equal(before, Squad.ConvertAll(Portrait));
        // The save times stand before dataPlayers and differ between the two writes, so only the
        // text from there on is compared.
        Assert.Equal(written[written.IndexOf("dataPlayers")..], Saved[Saved.IndexOf("dataPlayers")..]);
        Assert.Equal(["GameSave.json"], SaveFiles());

        // A cultivator never buys a lineage, so only a native's wish is kept.
        static string Portrait(Player player) => string.Join('|', player.m_name, player.gender, player.lineage,
            player.playerType == PlayerType.原生 ? player.preference : null, player.immortal,
            player.geneLock, player.hpMax.Value, player.speed.Value, string.Join(',', player.equipmentList),
            player.story[^1].world?.m_name);
    }

    [Fact]
    public void SavedItemsLandByTheSlotRuleNotWhereTheyWereSaved()
    {
        var native = Saves.gameSaves[0].dataPlayers[0];
        // Loading equips the saved items one after another. The wooden sword (0) takes the weapon
        // slot, the robe (2) the first general slot, and the iron sword (1) then replaces the
        // wooden one.
        native.equipmentList = [0, -1, 2, -1, 1, -1];
        // Far stronger than any new character, whose object the pool hands out for the rebuild.
        native.point = [40, 40, 40, 40, 40];
        File.WriteAllBytes(SavePath, SaveJson.Write(Saves.gameSaves));

        Reload();

        Assert.Equal("布衣 - - - 铁剑 -", string.Join(' ', Squad[0].equipmentList.Select(item => item?.m_name ?? "-")));
        Assert.Equal((580, 200), (Squad[0].hpMax.Value, Squad[0].mpMax.Value));
        // Health and mana are full after a load, at the rebuilt maximum and not at that of an
        // earlier character.
        Assert.Equal((580, 200), (Squad[0].hp, Squad[0].mp));
    }

    [Fact]
    public void APreferenceIsNoneOnlyBelowZero()
    {
        var native = Saves.gameSaves[0].dataPlayers[0];
        native.preference = 0;
        // Id 0 is a real lineage, so a check for "greater than zero" would lose it.
        Assert.Same(Fixture.Get<Lineage>("凡胎"), native.ToPlayer().preference);
        native.preference = AssetRecord.NoId;
        Assert.Null(native.ToPlayer().preference);
    }

    [Fact]
    public void ANewGameBesideASaveStartsWithAFreshSquad()
    {
        var saved = Squad.ConvertAll(player => player.m_name);

        // The same folder with a save in it is started without loading. The other seed makes a
        // name shared with the saved squad unlikely to come from the dice.
        driver.Dispose();
        driver = Fixture.Start(seed: 2, dataFolder: folder.Path).StartGame();

        Assert.Equal(5, Squad.Count);
        Assert.DoesNotContain(Squad, player => saved.Contains(player.m_name));
    }

    [Fact]
    public void AGenderOrGeneLockFromNoListIsSavedAsNone()
    {
        (Squad[0].gender, Squad[0].geneLock) = (new Gender(), new GeneLock());
        // Neither object is in the game's lists, so no id can be found for it and -1 is written.
        var data = new PlayerData(Squad[0]);
        Assert.Equal((-1, -1), (data.gender, data.geneLock));
    }

    [Fact]
    public void EveryCultivationValueIsWrittenAndComesBack()
    {
        string[] names = ["immortalIncrease", "immortalIncreasePoint", "immortalProbabilityAdd", "immortalProbabilityFailAdd",
            "immortalProbabilityAddPoint", "immortalSupperProbabilityAdd", "immortalSupperProbabilityFailAdd",
            "immortalSupperProbabilityAddPoint"];
        // The names are looked up as fields, so one that no longer exists gives null and fails the
        // test at the first use.
        var fields = names.Select(typeof(Player).GetField).ToList();
        // Each field gets its own value, so two swapped ones would show. Halves are exact in
        // binary, so they are written and read without rounding.
        for (int i = 0; i < fields.Count; i++)
            fields[i]!.SetValue(Squad[1], i + 0.5f);
        Squad[1].progress = 17;
        Saves.SaveToFile(0);

        var cultivator = JsonNode.Parse(Saved)![0]!["dataPlayers"]![1]!;
        Assert.Equal("17 0.5 1.5 2.5 3.5 4.5 5.5 6.5 7.5",
            string.Join(' ', names.Prepend("progress").Select(name => cultivator[name]!.ToJsonString())));
        Reload();
        Assert.Equal([0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f], fields.Select(field => (float)field!.GetValue(Squad[1])!));
        Assert.Equal(17, Squad[1].progress);
    }

    [Fact]
    public void ALoadedStoryStillShowsThePictureOfItsWorld()
    {
        Reload();
        UIManager.Open<StoryPanel>(panel => panel.Init(Squad[0]));
        var story = driver.Window<StoryPanel>();
        // Block 0 is the birth and holds no world, so the first visit to the village is block 1.
        story.SelectNode(1);

        // The file holds only an empty object for the picture, so the very same sprite can only
        // come from the game's own world record.
        Assert.Same(Fixture.Get<World>("小村").sprite, driver.Widgets(story.Root).OfType<Portrait>().First().Backdrop.Sprite);
    }

    [Fact]
    public void TheFileHasEveryMemberInOrderAndEachWorldOnce()
    {
        var slot = JsonNode.Parse(Saved)![0]!;
        var (native, cultivator) = (slot["dataPlayers"]![0]!, slot["dataPlayers"]![1]!);
        var world = native["story"]![1]!["world"]!;

        Assert.Equal("saveName firstSaveTime lastSaveTime talentPoint dataPlayers", Members(slot));
        Assert.Equal("m_name round gender nature introduce story BP SP playerType point decision equipmentList buySkills "
            + "preference buyPoint lineage geneLock speed immortal immortalGongFa progress hadImmortalBreakthroughs "
            + "immortalIncrease immortalIncreasePoint immortalProbabilityAdd immortalProbabilityFailAdd "
            + "immortalProbabilityAddPoint immortalSupperProbabilityAdd immortalSupperProbabilityFailAdd "
            + "immortalSupperProbabilityAddPoint", Members(native));
        Assert.Equal("m_name sprite map selectIntroduce introduce startStory rank BP SP mainEvents baseEvents RangeX RangeY "
            + "sllz xelz slgx xegx $id", Members(world));
        // Both characters went to the same world, so it is written out once, in the native's first
        // visit, and the cultivator's second visit is only a reference to its number.
        Assert.Equal($$"""{"$ref":"{{world["$id"]}}"}""", cultivator["story"]![2]!["world"]!.ToJsonString());
        // By id: four robes (2) in the general slots, the wooden sword (0) in the weapon slot and
        // the heirloom jade (3) in the last one.
        Assert.Equal(("[2,2,2,2,0,3]", null), (native["equipmentList"]!.ToJsonString(), native["hadImmortalBreakthroughs"]));

        static string Members(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void SlotsAreAppendedRefreshedAndDeleted()
    {
        // An index past the end appends: with one slot present, 5 becomes slot 1 and not a gap of
        // empty ones.
        Saves.SaveToFile(5);
        Assert.Contains(new LogLine(LogKind.Warning, "存档槽位1为空。创建一个新存档..."), driver.Logged);
        Squad.RemoveAt(0);
        // A negative index means the first slot, which now holds the one remaining player, while
        // slot 1 keeps its two.
        Saves.SaveToFile(-1);
        Assert.Equal([1, 2], SquadSizes());

        // Deleting one slot empties it in place, so the later slots keep their index. Deleting the
        // whole save below leaves an empty list instead.
        Saves.DeleteSave(0);
        Assert.Equal([0, 2], SquadSizes());

        UnitManager.Instance.DeleteGameSave();
        Assert.Equal("\uFEFF[]"u8, File.ReadAllBytes(SavePath));
        Assert.True(driver.Sees("删除成功"));

        Reload();
        // An empty list is a valid save without a squad: a new squad is made and written, and no
        // copy is kept.
        Assert.Equal([5], SquadSizes());
        Assert.Equal(["GameSave.json"], SaveFiles());

        IEnumerable<int> SquadSizes() => JsonNode.Parse(Saved)!.AsArray().Select(slot => slot!["dataPlayers"]!.AsArray().Count);
    }

    [Fact]
    public void OnlyTheLivingSquadIsSaved()
    {
        string fallen = Squad[0].m_name;
        Squad[0].DieWithNoReason();
        var squad = UnitManager.Instance;
        squad.ChangeSelect(squad.unSelectedPlayers[0], isBeSelect: false);

        Assert.True(Saves.SaveToFile(0));

        Assert.Equal([Squad.Single().m_name], Saves.gameSaves[0].dataPlayers.Select(data => data.m_name));
        Assert.DoesNotContain(fallen, Saved);
    }

    [Fact]
    public void WithoutAFileTheGameHasOneEmptySlotAndWritesNothingUntilItSaves()
    {
        File.Delete(SavePath);
        // The log already holds the lines of the first start; clearing it leaves those of this
        // load.
        driver.Logged.Clear();

        Saves.LoadFromFile();

        // Only warnings, errors and the loading line are compared, so other information may be
        // logged without failing the test.
        Assert.Equal([new(LogKind.Info, "加载存档中..."), new(LogKind.Warning, "没有对应槽位的存档，可能是第一次启动。创建一个新存档...")],
            driver.Logged.Where(line => line.Kind != LogKind.Info || line.Text.StartsWith("加载")));
        Assert.Empty(Assert.Single(Saves.gameSaves).dataPlayers);
        Assert.Empty(SaveFiles());
    }

    [Fact]
    public void AFailedWriteSaysSoAndLeavesTheOldFile()
    {
        string old = Saved;
        // The game writes to this temporary name first, so a directory there makes the write fail
        // before the old file is touched.
        Directory.CreateDirectory(SavePath + ".tmp");
        // The squad now differs from the file, so a write that got through would change the text.
        Squad.RemoveAt(0);
        Time.Scale = 4;

        UnitManager.Instance.GameSave();
        UnitManager.Instance.DeleteGameSave();
        Assert.False(driver.Sees("成功"));
        driver.Wait(3);

        Assert.True(driver.Sees("保存失败") && driver.Sees("删除失败"));
        Assert.Equal(old, Saved);
    }

    [Fact]
    public void AFirstSquadThatCannotBeWrittenSaysSo()
    {
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath + ".tmp");
        // Without a save to load, a new squad is made and saved at once. That first save fails,
        // but the game must still go on with its five players.
        Reload();
        Assert.Equal(5, Squad.Count);
        Assert.True(driver.Sees("保存失败"));
    }

    /// <summary>
    /// The prefix also matches kept copies, so a result of just GameSave.json proves that no backup
    /// was made.
    /// </summary>
    private IEnumerable<string> SaveFiles() => Folders.List(folder.Path, "").Where(name => name.StartsWith("GameSave"));

    /// <summary>
    /// Restarts the game on the same folder and loads its save. What was not written is lost, and
    /// players, panels or records fetched before the call belong to the ended game.
    /// </summary>
    private void Reload()
    {
        driver.Dispose();
        driver = Fixture.Start(seed: 2, dataFolder: folder.Path).StartGame(load: true);
    }
}
