/*
 * Pins the save format by building one player with known values, saving it and comparing the
 * file's bytes with a text written out by hand. Objects that occur more than once carry a number
 * where they first appear and a reference afterwards, and a list that needs a number is wrapped in
 * an object with its content. A change to member order, number style, escaping or the byte order
 * mark fails here, and would also concern saves that players already have.
 */
using System.Text;

public sealed partial class SaveFileTests
{
    // Numbered as first met: 6 is the world, 7 its event, 12 the enemy group and 27 the list of entries.
    private const string Expected = """
        [{"saveName":null,"firstSaveTime":"then","lastSaveTime":"NOW","talentPoint":0.0,"dataPlayers":[
          {"m_name":"\u738b\"x","round":2,"gender":1,"nature":0,"introduce":null,"story":[
            {"round":1,"world":
              {"m_name":"w","sprite":{},"map":null,"selectIntroduce":"","introduce":"","startStory":[],"rank":"\u4e2d\u4f4d",
              "BP":1000,"SP":1,"mainEvents":[
                {"m_name":"","introduce":"","worldEventShowType":"\u4e3b\u7ebf\u4efb\u52a1","pos":{"x":-1.5,"y":2.0},
                "storySprite":null,"startStory":["a\nb"],"grid":0,"isDialog":false,"worldEventType":"\u4e8b\u4ef6",
                "eventSelects":[],"monsters":[
                  {"enemys":[{"variableConditions":[],"enemy":null,"number":3,"team":"\u654c\u4eba"}],
                  "winEvents":[],"defeatEvents":[]}],
                "locations":[],"residents":[],"events":[],"eventAdd":[{"$ref":"7"}],"eventRemove":[],
                "sllz":[],"xelz":[],"slgx":[],"xegx":[],"$id":"7"}],
              "baseEvents":[],"RangeX":{"x":0.0,"y":0.0},"RangeY":{"x":0.0,"y":0.0},
              "sllz":[],"xelz":[],"slgx":[],"xegx":[],"$id":"6"},
            "isBirth":false,"datas":{"$content":[
              {"introduce":"t","experience":-1,"lineage":-1,"lastEquipment":-1,"nowEquipment":0,"enemy":-1,"geneLock":-1,
              "immortalBreakthrough":-1}],"$id":"27"}},
            {"round":2,"world":{"$ref":"6"},"isBirth":false,"datas":{"$ref":"27"}}],
          "BP":-5,"SP":7,"playerType":0,"point":[9,9,9,9,9],"decision":[0.17,1E-05,-1.0],"equipmentList":[-1,-1,-1,-1,0,-1],
          "buySkills":[300001],"preference":-1,"buyPoint":4,"lineage":0,"geneLock":0,"speed":100,
          "immortal":0,"immortalGongFa":0,"progress":0,"hadImmortalBreakthroughs":null,
          "immortalIncrease":0.0,"immortalIncreasePoint":0.0,
          "immortalProbabilityAdd":0.0,"immortalProbabilityFailAdd":0.0,"immortalProbabilityAddPoint":0.0,
          "immortalSupperProbabilityAdd":0.0,"immortalSupperProbabilityFailAdd":0.0,"immortalSupperProbabilityAddPoint":0.0}]}]
        """;

    [Fact]
    public void TheFileIsTheAgreedTextByteForByte()
    {
        var player = FixtureSquad.Of(PlayerType.原生)[0];
        var sword = Fixture.Get<Equipment>("木剑");
        // The event is put into its own eventAdd below, so a reference to 7 appears inside the
        // object numbered 7, before that object is closed.
        var place = new WorldEvent { pos = new(-1.5f, 2), startStory = ["a\nb"] };
        (place.monsters, place.eventAdd) = ([new() { enemys = [new() { number = 3 }] }], [place]);
        // A real picture shows that a sprite is written as an empty object, unlike the null of an
        // absent one.
        var picture = Fixture.Get<World>("小村").sprite;
        var world = new World { m_name = "w", sprite = picture, rank = WorldRank.中位, mainEvents = [place] };
        // Both blocks share this list and the world, so the second block holds only references to
        // 27 and 6.
        List<StoryData> entries = [new("t", sword)];
        player.story = [new(1, world) { datas = entries }, new(2, world) { datas = entries }];
        (player.m_name, player.round, player.BP, player.SP, player.buyPoint) = ("王\"x", 2, -5, 7, 4);
        (player.gender, player.preference, player.decision) = (Fixture.Get<Gender>("男"), null, [0.17f, 0.00001f, -1]);
        // Setting all the points to 9 removes the fixture's own values from the text.
        Array.ForEach(player.point, point => point.SetBase(9));
        // The sword, id 0, lands in the fifth slot, whichever slots before it are empty; the other
        // five are written as -1.
        player.AddEquipment(sword);
        (Saves.gameSaves[0].firstSaveTime, Saves.gameSaves[0].lastSaveTime) = ("then", "before");

        // Saving replaces the last save time but keeps the first, which is why "before" must be
        // gone and "then" still stand in the text.
        Saves.SaveToFile(0);

        Assert.NotEqual("before", Saves.gameSaves[0].lastSaveTime);
        Assert.Contains(new LogLine(LogKind.Info, $"更新存档：创建日期：then 更新日期：{Saves.gameSaves[0].lastSaveTime}"), driver.Logged);
        // The expected text is broken over lines only for reading, so line ends and indentation
        // are removed. The \n inside "a\nb" is a backslash and a letter in the raw string and
        // survives the split.
        string compact = string.Concat(Expected.Split('\n', StringSplitOptions.TrimEntries));
        Assert.Equal("\u00ef\u00bb\u00bf" + compact.Replace("NOW", Saves.gameSaves[0].lastSaveTime),
            Encoding.Latin1.GetString(File.ReadAllBytes(SavePath)));
    }
}
