/*
 * Feeds the save reader cut, altered and invented files and checks what the player is told, what
 * is loaded and what stays on disk. Most tests change the records or text left by the constructor,
 * write them to the save path and restart through Reload. An unreadable file gives way to a new
 * squad of five, while a readable one with bad values is mended value by value. When content is
 * lost, the file is first copied to a numbered name, and a save is refused while that copy cannot
 * be made.
 */
using System.Text.Json.Nodes;

public sealed partial class SaveFileTests
{
    /// <summary>
    /// These are raw JSON texts, put into the document without quotes. They cover wrong types, both
    /// ends of the int range, a number beyond it, a lone surrogate with an unclosed colour tag, and
    /// a reference in place of a value.
    /// </summary>
    private static readonly string[] Junk =
        ["null", "-1", "-7", "0", "2147483647", "-2147483648", "1E+30", "\"\"", "\"\\ud800<color=\"", "[]", "[null]", "{}",
            "{\"$ref\":\"4\"}"];

    [Fact]
    public void EachUnreadableFileIsKeptBeforeANewSquadTakesItsPlace()
    {
        // Cutting at 500 characters leaves the JSON unclosed. The chained assignment gives the
        // same cut text to the file and to the variable, for comparison with the kept copy later.
        string first = Saved = Saved[..500];
        Reload();
        Assert.True(driver.Sees("存档无法读取") && driver.Sees("原文件已另存为") && driver.Sees(Kept));
        Assert.Equal(5, Squad.Count);

        // An empty file counts as unreadable too. The first copy's name is taken by now, so this
        // one must get number 2 and leave the earlier copy untouched.
        Saved = "";
        Reload();

        Assert.Equal(first, File.ReadAllText(folder.File(Kept)));
        Assert.Equal(["GameSave.json", Kept, "GameSave.kept-2.json"], SaveFiles());
    }

    [Fact]
    public void AFileThatCannotBeKeptIsNotWrittenOver()
    {
        Saved = "[{";
        // A directory in the place of the copy's temporary file makes the backup fail while the
        // save file itself stays writable, so the refusal to save can only come from the missing
        // copy.
        var obstacle = Directory.CreateDirectory(folder.File(Kept + ".tmp"));
        Reload();
        Assert.True(driver.Sees("原文件无法备份，不会被覆盖"));
        UnitManager.Instance.GameSave();
        Assert.True(driver.Sees("保存失败"));
        Assert.Equal("[{", Saved);

        obstacle.Delete();
        // With the obstacle gone the same call makes the overdue copy before it writes, so the
        // broken text ends up under the kept name.
        Assert.True(Saves.SaveToFile(0));
        Assert.Equal("[{", File.ReadAllText(folder.File(Kept)));
    }

    [Fact]
    public void RecordsThatNoLongerExistDoNotCostTheCharacter()
    {
        var (native, cultivator) = (Saves.gameSaves[0].dataPlayers[0], Saves.gameSaves[0].dataPlayers[1]);
        // No record has the id 777, so each of these references points nowhere after loading.
        native.lineage = native.gender = native.geneLock = native.preference = 777;
        native.equipmentList[4] = native.buySkills[1] = 777;
        cultivator.immortal = cultivator.immortalGongFa = native.story[^1].datas[0].enemy = 777;
        cultivator.hadImmortalBreakthroughs = [777, 1];
        (native.story[^1].datas[0].experience, native.story[^1].datas[0].lineage) = (777, 777);
        // The records are written directly because SaveToFile would rebuild them from the living
        // squad and lose the damage.
        File.WriteAllBytes(SavePath, SaveJson.Write(Saves.gameSaves));

        Reload();
        // The second load meets the same damaged file, since loading does not write it back. It
        // must recognise the content it has already kept and add no second copy.
        Reload();

        Assert.True(driver.Sees("存档中有内容已失效"));
        // Lineage, gender, gene lock and the cultivator's level and method fall back to a starting
        // record, while the lost preference becomes null, which Join prints as nothing between two
        // spaces. Lists just drop the lost id: one skill remains, and of [777, 1] only the aid
        // with id 1.
        Assert.Equal("凡胎 女 未开  普攻 凡人 剑诀 蒲团",
            string.Join(' ', Squad[0].lineage, Squad[0].gender, Squad[0].geneLock, Squad[0].preference,
            Squad[0].buySkills.Single(), Squad[1].immortal, Squad[1].immortalGongFa, Squad[1].hadImmortalBreakthroughs.Single()));
        var entry = Squad[0].story[^1].datas[0];
        // One of six items is lost, so five remain. Story references become -1, which stands for
        // none.
        Assert.Equal((5, -1, -1, -1), (Squad[0].equipmentList.Count(item => item != null), entry.enemy, entry.experience, entry.lineage));
        Assert.Contains(driver.Logged, line => line.Kind == LogKind.Warning && line.Text.Contains(native.m_name));
        Assert.Equal(["GameSave.json", Kept], SaveFiles());
        Assert.Equal(Saved, File.ReadAllText(folder.File(Kept)));
    }

    [Fact]
    public void DamagedValuesAreMendedOneByOne()
    {
        var (native, cultivator) = (Saves.gameSaves[0].dataPlayers[0], Saves.gameSaves[0].dataPlayers[1]);
        (native.point, native.decision, native.speed, native.buyPoint) = ([1, 2], [5, -3], 0, -1);
        (native.m_name, native.equipmentList) = (new string('名', 300), [2]);
        (cultivator.point, cultivator.decision) = ([-100_000, 2, 3, 4, 100_001], [0.5f, -0.5f, 0.25f, 1]);
        (cultivator.speed, cultivator.buySkills) = (100_001, [777]);
        // One entry more than the 2000 that are kept, numbered by their text so that the dropped
        // one can be told. Gene locks run 0, 1, 2, and 2 belongs to no record.
        native.story[^1].datas = [.. Enumerable.Range(0, 2001).Select(i => new StoryData($"{i}") { geneLock = i % 3 })];
        native.story[^1].datas[^1].introduce = new string('长', 6000);
        cultivator.story = [];
        (cultivator.m_name, cultivator.gender) = (null!, PlayerInfoManager.Instance.allGender.Count);
        File.WriteAllBytes(SavePath, SaveJson.Write(Saves.gameSaves));

        Reload();

        var (mended, other) = (Squad[0], Squad[1]);
        // Missing points are filled up with 4. The decisions 5 and -3 are pulled to the limits 1
        // and -1, and the missing third becomes 0.
        Assert.Equal([1, 2, 4, 4, 4], mended.point.Select(point => point.baseValue));
        Assert.Equal([1, -1, 0], mended.decision);
        Assert.Equal((100, 0, 200), (mended.speed.baseValue, mended.buyPoint, mended.m_name.Length));
        Assert.Equal("布衣 - - - - -", string.Join(' ', mended.equipmentList.Select(item => item?.m_name ?? "-")));
        // A point value past its limit is replaced by 4 rather than pulled back to the limit:
        // 100,001 becomes 4, while -100,000 is just inside and stays. A surplus fourth decision is
        // cut off.
        Assert.Equal([-100_000, 2, 3, 4, 4], other.point.Select(point => point.baseValue));
        Assert.Equal([0.5f, -0.5f, 0.25f], other.decision);
        // A speed of 100,001 returns to 100, a null name becomes empty, and a gender one past the
        // end of the list becomes the first normal one.
        Assert.Equal((100, "", PlayerInfoManager.Instance.genderNormal[0]), (other.speed.baseValue, other.m_name, other.gender));
        // Without a skill a character could never end a fight.
        Assert.Equal(Skill.StartingId, Assert.Single(other.buySkills).id);

        // The newest entries are the ones kept.
        var entries = mended.story[^1].datas;
        Assert.Equal(("1", 5000), (entries[0].introduce, entries[^1].introduce.Length));
        // Entry 0 was dropped, so the first three are 1, 2 and 3 with gene locks 1, 2 and 0; the
        // unknown 2 turns into -1.
        Assert.Equal([1, -1, 0], entries[..3].Select(entry => entry.geneLock));
        // An empty story gets a birth block.
        Assert.True(Assert.Single(other.story).isBirth);
    }

    [Fact]
    public void ValuesAtTheirLimitsAreKeptWithoutAWarning()
    {
        var native = Saves.gameSaves[0].dataPlayers[0];
        (native.m_name, native.speed, native.decision) = (new string('名', 200), 100_000, [1, -1, 0]);
        (native.point, native.gender) = ([100_000, -100_000, 4, 4, 4], PlayerInfoManager.Instance.allGender.Count - 1);
        // These are the largest values that pass unchanged: 2000 entries, 5000 characters in a
        // text, 200 in a name, 100,000 either way for a point, and the last gender in the list.
        // One step further each would be mended, as in the test before.
        native.story[^1].datas = [.. Enumerable.Range(0, 2000).Select(i => new StoryData($"{i}"))];
        native.story[^1].datas[^1].introduce = new string('长', 5000);
        File.WriteAllBytes(SavePath, SaveJson.Write(Saves.gameSaves));

        Reload();

        Assert.False(driver.Sees("存档中有内容已失效"));
        Assert.Equal(["GameSave.json"], SaveFiles());
        var loaded = Squad[0];
        Assert.Equal((200, 100_000, PlayerInfoManager.Instance.allGender[^1]), (loaded.m_name.Length, loaded.speed.baseValue, loaded.gender));
        Assert.Equal([1, -1, 0], loaded.decision);
        Assert.Equal([100_000, -100_000, 4, 4, 4], loaded.point.Select(point => point.baseValue));
        Assert.Equal((2000, 5000), (loaded.story[^1].datas.Count, loaded.story[^1].datas[^1].introduce.Length));
    }

    [Fact]
    public void ASingleSkillThatNoLongerExistsIsReportedAndTheFileKept()
    {
        // The good skills stay in the list, so the character itself needs no replacement; even so,
        // the loss must be reported and the file kept.
        Saves.gameSaves[0].dataPlayers[0].buySkills.Add(777);
        File.WriteAllBytes(SavePath, SaveJson.Write(Saves.gameSaves));
        string before = Saved;

        Reload();

        Assert.True(driver.Sees("存档中有内容已失效"));
        Assert.Equal(before, File.ReadAllText(folder.File(Kept)));
        Assert.DoesNotContain(Squad[0].buySkills, skill => skill == null);
    }

    [Fact]
    public void CharactersThatAFileMakesShareTheirLivesEachOwnTheirs()
    {
        var players = JsonNode.Parse(Saved)![0]!["dataPlayers"]!.AsArray();
        // The story list is wrapped with an id and the second character refers to it, while a
        // third character is nothing but a reference to the first. Loading must still give each
        // player lists of its own.
        players[0]!["story"] = new JsonObject { ["$content"] = players[0]!["story"]!.DeepClone(), ["$id"] = "9000" };
        players[1]!["story"] = new JsonObject { ["$ref"] = "9000" };
        players[0]!["$id"] = "9001";
        players.Add(new JsonObject { ["$ref"] = "9001" });
        Saved = players.Root.ToJsonString();
        Reload();
        int blocks = Squad[0].story.Count;
        float alignment = Squad[2].decision[0];

        Squad[0].AddStoryNode(new StoryData("只属于我"));
        Squad[0].story.Add(new WorldStory());
        // The new value has the opposite sign or differs from zero, so a shared list would be sure
        // to change the alignment compared below.
        Squad[0].decision[0] = alignment > 0 ? -1 : 1;

        Assert.Equal([blocks + 1, blocks, blocks], Squad.Select(player => player.story.Count));
        Assert.Equal([1, 0, 0],
            Squad.Select(player => player.story.Sum(block => block.datas.Count(entry => entry.introduce == "只属于我"))));
        Assert.Equal(alignment, Squad[2].decision[0]);
    }

    [Fact]
    public void AFileCutOffAnywhereIsInvalidAndAChangedByteNeverCrashesTheReader()
    {
        byte[] sound = File.ReadAllBytes(SavePath);
        var dice = new Dice(1);
        // The fixed seed repeats the same strides and bytes on each run. At 0 the cut gives an
        // empty file, which must be invalid as well.
        for (int at = 0; at < sound.Length; at += dice.Range(1, 9))
        {
            Assert.Throws<InvalidDataException>(() => SaveJson.Read<List<PlayerSaveData>>(sound[..at]));
            byte[] changed = [.. sound];
            changed[at] = dice.Pick("\"\\{}[],:0-nu\0\u00ff"u8.ToArray());
            // A changed byte may still leave a valid document, so success is allowed; the only
            // permitted failure is InvalidDataException.
            Assert.True(Record.Exception(() => SaveJson.Read<List<PlayerSaveData>>(changed)) is null or InvalidDataException);
        }
    }

    [Fact]
    public void AFileOfMoreCharactersThanAnyGameHasIsKeptInsteadOfLoaded()
    {
        var players = JsonNode.Parse(Saved)![0]!["dataPlayers"]!.AsArray();
        players[0]!["$id"] = "9001";
        // Counting up to and including 500 makes 501 characters. References to one record keep the
        // file small, so the count is the reason to reject it.
        for (int i = players.Count; i <= 500; i++)
            players.Add(new JsonObject { ["$ref"] = "9001" });
        Saved = players.Root.ToJsonString();

        Reload();

        Assert.True(driver.Sees("存档无法读取"));
        Assert.Equal(5, Squad.Count);
    }

    [Fact]
    public void AChainOfReferencesTooDeepToSaveAgainIsKeptInsteadOfLoaded()
    {
        // Each event points forward to the next, 1 to 2 and so on up to 2001. The text nests only
        // a few levels, but resolving the references gives a chain some 2000 objects deep.
        var links = Enumerable.Range(1, 2000).Select(i => $$"""{"eventAdd":[{"$ref":"{{i + 1}}"}],"$id":"{{i}}"}""");
        Saved = $$$"""[{"dataPlayers":[{"story":[{"world":{"mainEvents":[{{{string.Join(',', links)}}},{"$id":"2001"}]}}]}]}]""";

        Reload();

        // The new squad must be saveable, so nothing of the chain may remain in the slots.
        Assert.True(driver.Sees("存档无法读取") && Saves.SaveToFile(0));
    }

    [Fact]
    public void WhateverAValueIsReplacedByTheSquadCanBeShownShopAndSave()
    {
        string sound = Saved;
        var dice = new Dice(1);
        // Places yields one setter per value but takes only the first three items of a list, so
        // five points add three places.
        int places = Places(JsonNode.Parse(sound)).Count();
        for (int place = 0; place < places; place++)
        {
            // Null and an empty list are tried everywhere: they get past the reader most often.
            foreach (string junk in new[] { "null", "[]", dice.Pick(Junk), dice.Pick(Junk) }.Distinct())
            {
                // The setters are bound to the tree they came from, so each replacement needs a
                // freshly parsed one, in which the same index finds the same place.
                var root = JsonNode.Parse(sound)!;
                Places(root).ElementAt(place)("JUNK");
                // The junk goes in as text through a marker, since a node tree would escape or
                // normalise what has to reach the reader raw.
                Saved = root.ToJsonString().Replace("\"JUNK\"", junk);
                // Loading into the running game spares a restart for each of the many
                // replacements.
                Saves.LoadFromFile();
                FixtureSquad.Of().AddRange(Saves.GetSaveData(0).dataPlayers.Select(data => data.ToPlayer()));
                Squad.ForEach(ShowEverythingAbout);
                Squad.ForEach(player => player.GetPoint(2500, 3));
                UnitManager.Instance.StartShopping();
                Saves.GetSaveData(0).Updates();
                SaveJson.Write(Saves.gameSaves);
                // Without this each damaged file would leave another numbered copy behind.
                // Deleting a copy that was not made does nothing.
                File.Delete(folder.File(Kept));
            }
        }
    }

    [Fact]
    public void OddTextsAndEndlessStoriesCanBeDrawn()
    {
        var data = Saves.gameSaves[0].dataPlayers[0];
        // The same text goes into the name and the first story entry: a lone surrogate, a NUL, a
        // line break, a malformed colour tag and a million characters.
        data.m_name = data.story[0].datas[0].introduce = "\ud800\0\n<color=#</color>" + new string('长', 1_000_000);
        data.story[1].datas = [.. Enumerable.Repeat(new StoryData("又一天"), 100_000)];
        File.WriteAllBytes(SavePath, SaveJson.Write(Saves.gameSaves));

        Reload();
        ShowEverythingAbout(Squad[0]);
        driver.Window<StoryPanel>().SelectNode(0);
        driver.Screenshot(folder.File("story.png"));

        // Loading must have cut a million characters and 100,000 entries down, but not to nothing.
        Assert.InRange(Squad[0].m_name.Length + Squad[0].story[1].datas.Count, 1, 10_000);
    }

    /// <summary>A setter for each value of a document, leaving out the inside of worlds' events, which nothing shows.</summary>
    private static IEnumerable<Action<JsonNode>> Places(JsonNode? node) => node switch
    {
        JsonArray list => list.Take(3).SelectMany((item, i) => Places(item).Prepend(value => list[i] = value)),
        JsonObject map => map.SelectMany(member =>
            Places(member.Key == "mainEvents" ? null : member.Value).Prepend(value => map[member.Key] = value)),
        _ => [],
    };

    /// <summary>
    /// Opens each sheet that reads the player's records, then selects every story block and steps a
    /// frame, so that a bad value shows up as an exception while the panels are filled or drawn.
    /// </summary>
    private void ShowEverythingAbout(Player player)
    {
        UIManager.Open<PlayerIntroducePanel>(sheet => sheet.SetInfo(player));
        UIManager.Open<SkillListPanel>(panel => panel.Init(player));
        UIManager.Open<AttributePanel>(panel => panel.Init(player));
        if (player.playerType == PlayerType.修真)
            UIManager.Open<ImmortalInfoPanel>(panel => panel.SetInfo(player));
        UIManager.Open<StoryPanel>(panel => panel.Init(player));
        for (int block = 0; block < player.story.Count; block++)
        {
            driver.Window<StoryPanel>().SelectNode(block);
            driver.Step();
        }
    }
}
