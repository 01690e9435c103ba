/// <summary>
/// Checks how GameContent.Read turns a folder of YAML and art into linked records and a list of
/// problems. The usual path is to change a file or more in a private copy of the small fixture
/// content, read the copy and compare the text of the problems, which leads from file, line and
/// column through record and field to what was expected. Other tests look at the records
/// themselves, at a game started on them, or at media that nothing uses. Several follow the
/// village's events to learn whether the map can run empty before the world ends.
/// </summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Relative to the content folder, with forward slashes. It is a constant because attribute
    /// arguments such as those of InlineData must be.
    /// </summary>
    private const string Events = "worlds/village/events.yaml";

    /// <summary>
    /// A new copy for each case, since xUnit builds the class anew each time; an edit made by one
    /// case is never seen by another.
    /// </summary>
    private readonly FixtureCopy copy = new();

    public void Dispose() => copy.Dispose();

    [Fact]
    public void RecordsKeepTheirDefaultsAndNameEachOtherAcrossFilesAndCycles()
    {
        var content = GameContent.Read(copy.Folder);
        var (gate, shrine) = (content.Find<WorldEvent>("村口")!, content.Find<WorldEvent>("祠堂")!);
        var fireball = content.Find<Skill>("火球")!;

        Assert.Empty(content.Problems);
        // The gate adds the shrine, and the shrine's second choice jumps back to the gate. Coming
        // round to the very same object shows that names are resolved to shared records, even in a
        // cycle, and not to copies.
        Assert.Same(gate, gate.eventAdd[0].eventSelects[1].events[0].newEvent);
        Assert.Equal(("祠堂", new Vector2(1, 2.5f), 0, 1), (shrine.m_name, shrine.pos, shrine.grid, gate.grid));
        // There are three projectile slots and the fixture fills the first; the unused ones are
        // null, so readers of bulletId have to expect gaps.
        Assert.Equal([content.Find<DBullet>("火弹"), null, null], fireball.bulletId);
        Assert.Equal((5, true), (fireball.priority, fireball.effectList[0].isMyAttribute));
        Assert.Equal(["炼气", "筑基", "凡人"], content.All<Immortal>().Select(realm => realm.m_name));
        // Asking for the same file again gives the same Sprite object, which is why the record's
        // picture can be compared by reference.
        Assert.Same(Sprite.FromFile(Path.Combine(copy.Folder, "art", "dot.svg")), content.Find<EnemyInfo>("木桩")!.sprite);
    }

    [Fact]
    public void WhatARecordLeavesOutTakesTheRecordsOwnDefault()
    {
        // The part of the file name before the dash decides the kind of record, so a kind may be
        // spread over several files. Each new file declares one record with next to nothing in it,
        // and the skill has one empty effect so that the effect's defaults can be read too.
        copy.Write("skills-blank.yaml", "空技: { effectList: [{}] }").Write("enemies-blank.yaml", "空敌: {}")
            .Write("buffs-blank.yaml", "空态: {}").Write("world-blank.yaml", "空界: {}")
            .Write("schools-blank.yaml", "空宗: {}").Write("lineages-blank.yaml", "空脉: {}")
            .Write("experiences-blank.yaml", "空历: { id: 3, introduce: [甲] }").Write("genders-blank.yaml", "空性: {}")
            .Write("natures-blank.yaml", "空情: {}");

        // The problems are not looked at here: what counts is that the records can still be found
        // and read, whether or not values this bare pass the other checks.
        var content = GameContent.Read(copy.Folder);
        var (skill, enemy, buff) = (content.Find<Skill>("空技")!, content.Find<EnemyInfo>("空敌")!, content.Find<Buff>("空态")!);
        var (world, school) = (content.Find<World>("空界")!, content.Find<ImmortalType>("空宗")!);
        var lineage = content.Find<Lineage>("空脉")!;

        // An array left out still has its fixed length, three slots for projectiles here and five
        // points and three decisions for a lineage below, so code may index it without a check.
        Assert.Equal((5, 1, true, 3), (skill.priority, skill.round, skill.effectList[0].isMyAttribute, skill.bulletNum.Length));
        Assert.Equal((0.5f, 50, 1), (enemy.range, enemy.skillProbability, buff.maxLayers));
        // A record without m_name takes its asset name instead, as the gender and the nature do
        // further down.
        Assert.Equal((1000, 1, "空界"), (world.BP, world.SP, world.m_name));
        Assert.Equal([1f, 1, 1, 1], [school.eventPoint, school.worldEndPoint, school.timePoint, school.fightPoint]);
        Assert.Equal((true, true, 5, 3), (lineage.isSp, lineage.isCanBuy, lineage.point.Length, lineage.decision.Length));
        // A text left out is empty and not null, so it can be joined or shown as it is.
        Assert.Equal(["", "", "", "", ""], [skill.introduce, skill.sintroduce, enemy.introduce, buff.introduce, lineage.introduce]);
        var (experience, gender, nature) = (content.Find<Experience>("空历")!, content.Find<Gender>("空性")!, content.Find<Nature>("空情")!);
        Assert.Equal(("", "", "", "空性", "", "空情"),
            (experience.prefix, experience.suffix, gender.introduce, gender.m_name, nature.introduce, nature.m_name));
    }

    /// <summary>
    /// Each case makes one edit to sound content: the file, the text to replace, what replaces it,
    /// and a fragment of the problem it must cause. In items.yaml:1:58 the numbers are line and
    /// column, both counted from 1. To add a rule, add a case whose fragment names the record and
    /// the field, so that a problem elsewhere cannot satisfy it. The text to replace has to match
    /// the fixture exactly, so rewording a fixture file can break cases here.
    /// </summary>
    [Theory]
    [InlineData("items.yaml", "BP: 200", "BP: [200", "broken YAML")]
    [InlineData("items.yaml", "BP: 200", "bp: 200", "items.yaml:1:58: 木剑: expected a field of Equipment, found 'bp'")]
    [InlineData("items.yaml", "BP: 200", "BP: 200, BP: 300", "木剑: BP: expected once")]
    [InlineData("items.yaml", "BP: 200", "BP: 2.5", "木剑: BP: expected a whole number")]
    [InlineData("items.yaml", "BP: 200", "hpMax: { Value: 1 }", "木剑: expected a field of Equipment")]
    [InlineData("items.yaml", "BP: 200", "sprite: items/none", "木剑: expected the picture art/items/none.svg")]
    [InlineData("items.yaml", "id: 1, rank: C", "id: 1, rank: 2", "铁剑: rank: expected one of E, D, C, B, A, S")]
    [InlineData("items.yaml", "[重击]", "[轻击]", "铁剑: skills: expected the asset name of an existing Skill, found '轻击'")]
    [InlineData("items.yaml", "[2, 0, 0, 0, 0]", "[2]", "木剑: pointShow: expected 5 entries")]
    [InlineData("items.yaml", "布衣:", "木剑:", "items.yaml:3:1: 木剑: expected a name of its own")]
    [InlineData("items.yaml", "id: 3", "id: 2", "传家玉: id: expected an id of its own")]
    [InlineData("items.yaml", "id: 3", "id: 4", "传家玉: id: expected 3")]
    [InlineData("skills.yaml", "300001", "300009", "skills: expected the starting attack, with id 300001")]
    [InlineData("skills.yaml", "buff: 灼烧,", "", "火球: buff: expected a value")]
    [InlineData("skills.yaml", "bulletNum: [1]", "bulletNum: [1, 1]", "火球: bulletId: expected a projectile in every slot that fires one")]
    [InlineData("skills.yaml", "cd: 3", "targetVfx: slash/none", "火球: targetVfx")]
    [InlineData("bullets.yaml", "liveTime: 3", "liveTime: 0", "火弹: liveTime: expected a positive number of seconds")]
    [InlineData("bullets.yaml", "liveTime: 3", "liveTime: 1e39", "火弹: liveTime: expected a number, found '1e39'")]
    [InlineData("bullets.yaml", "[8, 8]", "[8]", "火弹: bulletSpeed: expected two numbers, as in [1, 2], found a list")]
    [InlineData("bullets.yaml", "\"#ffffff\"", "white", "火弹: startColor: expected a colour in quotes")]
    [InlineData("bullets.yaml", "liveTime: 3", "liveTime: 3, isRotate: yes", "火弹: isRotate: expected true or false, found 'yes'")]
    [InlineData("bullets.yaml", "liveTime: 3", "liveTime: 3, m_name: [火]", "火弹: m_name: expected a text, found a list")]
    [InlineData("bullets.yaml", "{ id: 0, sprite: dot, startColor: \"#ffffff\", bulletSpeed: [8, 8], liveTime: 3 }", "fast",
        "火弹: expected a map of fields, found 'fast'")]
    [InlineData("bullets.yaml", "火弹: {", "- {", "bullets.yaml:1:1: expected a map from asset names to records, found a list")]
    [InlineData("bullets.yaml", "火弹: {", "'': {", "bullets.yaml:1:1: expected an asset name")]
    [InlineData("skills.yaml", "bulletNum: [1]", "bulletNum: [1, 1, 1, 1]", "火球: bulletNum: expected at most 3 entries, found 4")]
    [InlineData("bullets.yaml", "[8, 8]", "[9, 8]", "火弹: bulletSpeed: expected the lower speed first")]
    [InlineData("skills.yaml", "bulletNum: [1]", "bulletNum: [0]", "火球: bulletNum: expected a 弹道 skill to fire a projectile")]
    [InlineData("skills.yaml", "effectType: 附加状态", "effectType: 召唤", "火球: enemyInfo: expected a value")]
    [InlineData("buffs.yaml", "maxLayers: 3", "maxLayers: 0", "灼烧: maxLayers: expected 1 or more")]
    [InlineData("enemies.yaml", "hp: 30,", "hp: 0,", "木桩: hp: expected more than 0")]
    [InlineData("enemies.yaml", "hpMax: 30,", "hpMax: 0,", "木桩: hpMax: expected more than 0")]
    [InlineData("items.yaml", "id: 3", "id: -1", "传家玉: id: expected 0 or more, found -1")]
    [InlineData("cultivation/realms.yaml", "progressMax: 30", "progressMax: 0", "凡人: progressMax: expected more than 0")]
    [InlineData("cultivation/realms.yaml", "pointMin: [4, 4, 4, 4, 4]", "pointMin: [4, 4, 4, 4]",
        "筑基: pointMin: expected 5 entries")]
    [InlineData("cultivation/realms.yaml", "pointMax: [4, 4, 4, 4, 4]", "pointMax: [4, 4, 4, 4, 3]",
        "筑基: pointMax: expected no entry below")]
    [InlineData("cultivation/realms.yaml", "next: 筑基", "next: 凡人", "炼气: next: expected a realm above 凡人")]
    [InlineData("cultivation/realms.yaml", "next: 筑基", "next: 炼气", "炼气: next: expected a chain that ends")]
    [InlineData("cultivation/methods.yaml", "[1, 1, 1, 1, 1]", "[1, 1, 1, 1]", "剑诀: upgradePoint: expected 5 entries")]
    [InlineData("game.yaml", "[dot, dot, dot, dot, dot, dot, dot, dot, dot]", "[dot]", "decisionSprite: expected 9 pictures")]
    [InlineData("game.yaml", "clearSprite: dot", "clearSprite: dot\nbgms: [music/none]",
        "expected the music music/none.ogg to exist")]
    [InlineData("enemies.yaml", "damage: 5", "enemyType: 远程", "山贼: bullet")]
    [InlineData("lineages.yaml", "狐仙:", "#", "lineages: expected the fixed companion's lineage, with id 13")]
    [InlineData("lineages.yaml", "[100]", "[90]", "武人: nextPoint: expected weights")]
    [InlineData("lineages.yaml", "[100]", "[50, 50]", "武人: nextPoint: expected one weight")]
    [InlineData("lineages.yaml", "nextPoint: [100]", "nextPoint: [100], lastLineage: 宗师", "武人: lastLineage: expected a chain that ends at a first lineage")]
    [InlineData("lineages.yaml", "id: 5 ", "id: 5, next: [空位5], nextPoint: [100] ", "shopping never ends")]
    [InlineData("experiences.yaml", ", next: [末日]", "", "少年: next")]
    [InlineData("origins/genelocks.yaml", ", next: [一阶]", "", "一阶: next: expected a chain of next that leads here from 未开")]
    [InlineData("cultivation/realms.yaml", "progressMax: 30", "progressMax: 30, failProgress: 30", "凡人: failProgress: expected less than progressMax")]
    [InlineData("cultivation/breakthroughs.yaml", "id: 0, level: 炼气", "id: 0, level: 大乘", "仙丹: level: expected a level from 炼气 to 化神")]
    [InlineData("cultivation/schools.yaml", "[dot, ", "[", "剑修: playerImage: expected 6 portraits")]
    [InlineData("game.yaml", "newNpcLineage: 凡胎", "newNpcLineage: 武人", "newNpcLineage: expected the lineage with id 0")]
    [InlineData("game.yaml", "genderSp: [无相]", "", "genderSp: expected at least one")]
    [InlineData(Events, "pos: [1, 2.5]", "locations: [{}, {}, {}, {}]", "祠堂: locations: expected at most 3 locations")]
    [InlineData(Events, "equipmentRandomMin: 1", "equipmentRandomMin: 2", "村口: equipments: expected no equipmentRandomMin above its equipmentRandomMax")]
    [InlineData(Events, "equipmentRandomMin: 1", "equipmentRandomMin: -1", "村口: equipments: expected no equipmentRandomMin below 0")]
    [InlineData(Events, "worldEventType: 战斗", "worldEventType: 无事", "小村: mainEvents: expected no 无事")]
    [InlineData(Events, "worldEventType: 战斗", "worldEventType: 无事", "祠堂: newEvent: expected no 无事")]
    [InlineData(Events, "enemy: 木桩, ", "", "村口: enemys: expected an enemy in every entry")]
    [InlineData(Events, "- { m_name", "- { variableConditions: [{ node: 钥匙 }], m_name", "祠堂: eventSelects: expected a branch without conditions among the first 3")]
    [InlineData(Events, "eventAdd", "eventRemove", "小村: mainEvents: expected a 主线任务结束")]
    [InlineData(Events, "probability: 100, segmentEventType: 主线", "segmentEventType: 主线", "小村: mainEvents")]
    [InlineData(Events, "跳转新事件, newEvent: 村口", "纯聊天",
        "小村: mainEvents: expected an event on the map until the world ends, but the map can run empty after 村口 → 祠堂 (回头)")]
    [InlineData(Events, "probability: 100, segmentEventType: 主线", "probability: 50, segmentEventType: 主线", "after 村口 → 祠堂 (离开)")]
    [InlineData("enemies.yaml", "木桩: { id: 0", "木桩: { id: 2", "山贼: id: expected 0, found 1: EnemyInfo ids count from 0 without a gap")]
    [InlineData("lineages.yaml", "凡胎: { id: 0", "凡胎: { id: 14", "武人: id: expected 0, found 1: Lineage ids")]
    [InlineData("cultivation/methods.yaml", "id: 0", "id: 1", "剑诀: id: expected 0, found 1: ImmortalGongFa ids")]
    [InlineData("cultivation/breakthroughs.yaml", "仙丹: { id: 0", "仙丹: { id: 2", "蒲团: id: expected 0, found 1: ImmortalBreakthrough")]
    [InlineData("skills.yaml", "id: 300002", "id: 300001", "重击: id: expected an id of its own, but 普攻 has 300001 too")]
    [InlineData("buffs.yaml", "灼烧:", "冰冻: { id: 0 }\n灼烧:", "灼烧: id: expected an id of its own")]
    [InlineData("bullets.yaml", "火弹: {", "冰弹: { id: 0, liveTime: 1 }\n火弹: {", "火弹: id: expected an id of its own")]
    [InlineData("cultivation/realms.yaml", "id: 0, level: 炼气", "id: 1, level: 炼气", "筑基: id: expected an id of its own")]
    [InlineData("cultivation/schools.yaml", "剑修:", "法修: { id: 0, playerImage: [dot, dot, dot, dot, dot, dot] }\n剑修:",
        "剑修: id: expected an id of its own")]
    [InlineData("experiences.yaml", "少年: { id: 1", "少年: { id: 0", "少年: id: expected an id of its own")]
    [InlineData("lineages.yaml", "next: [宗师], nextPoint: [100]", "next: [宗师, 法师, 郎中], nextPoint: [100, 10, -10]",
        "武人: nextPoint: expected weights of 0 or more that sum to 100")]
    [InlineData("cultivation/realms.yaml", "pointMax: [4, 4, 4, 4, 4]", "pointMax: [4, 4, 4, 4]",
        "筑基: pointMax: expected 5 entries, one for each point")]
    [InlineData("cultivation/methods.yaml", "m_type: 剑修, ", "", "剑诀: m_type: expected a value")]
    [InlineData("experiences.yaml", "introduce: [丁]", "introduce: []", "少年: introduce: expected at least one entry")]
    [InlineData("worlds/village/snippets.yaml", "introduce: [遇到拦路的，]", "introduce: []",
        "拦路: introduce: expected at least one entry")]
    [InlineData("worlds/village/world.yaml", "mainEvents: [村口]", "mainEvents: []", "小村: mainEvents: expected at least one entry")]
    [InlineData("worlds/village/world.yaml", "map: dot", "map: dot, RangeX: [2, 1]", "小村: RangeX: expected the lower bound first")]
    [InlineData("worlds/village/world.yaml", "map: dot", "map: dot, RangeY: [2, 1]", "小村: RangeY: expected the lower bound first")]
    [InlineData(Events, "跳转新事件, newEvent: 村口", "跳转新事件", "祠堂: newEvent: expected a value")]
    [InlineData(Events, "storyNode: 拦路,", "storyNode: 拦路, BPRandomMin: 2, BPRandomMax: 1,",
        "村口: BPRandomMax: expected at least BPRandomMin")]
    [InlineData(Events, "storyNode: 拦路,", "storyNode: 拦路, SPRandomMin: 2, SPRandomMax: 1,",
        "村口: SPRandomMax: expected at least SPRandomMin")]
    [InlineData(Events, "equipment: 传家玉, ", "", "村口: equipments: expected an equipment in every entry")]
    [InlineData(Events, "storyNode: 拦路,", "storyNode: 拦路, monsterNode: [{ number: 1 }],",
        "村口: monsterNode: expected an enemy in every entry")]
    [InlineData(Events, "storyNode: 拦路,", "storyNode: 拦路, addFriend: [{ number: 1 }],",
        "村口: addFriend: expected an enemy in every entry")]
    [InlineData("items.yaml", "BP: 200", "sprite: ''", "木剑: sprite: expected a picture key, found ''")]
    [InlineData("items.yaml", "BP: 200", "sprite: [dot]", "木剑: sprite: expected a picture key, found a list")]
    [InlineData("items.yaml", "BP: 200", "[BP]: 200", "木剑: expected a field of Equipment, found a list")]
    [InlineData("items.yaml", "BP: 200", "BP: { a: 1 }", "木剑: BP: expected a whole number, found a map")]
    [InlineData("items.yaml", "[2, 0, 0, 0, 0]", "2", "木剑: pointShow: expected a list, found '2'")]
    [InlineData("items.yaml", "[重击]", "重击", "铁剑: skills: expected a list, found '重击'")]
    [InlineData("skills.yaml", "effectList: [{ skillTarget: 敌方, value: 30 }]", "effectList: [30]",
        "重击: effectList: expected the fields of SkillEffect, found '30'")]
    [InlineData("skills.yaml", "buff: 灼烧,", "buff: ,", "火球: buff: expected a value")]
    public void FaultsAreReportedWithTheirPlace(string file, string sound, string faulty, string expected)
    {
        var problems = GameContent.Read(copy.Replace(file, sound, faulty).Folder).Problems;
        // A fragment found in any one problem is enough, because a single edit may set off
        // several: a record that is renamed or taken away also breaks those that refer to it.
        Assert.Contains(problems, problem => problem.ToString().Contains(expected));
    }

    /// <summary>
    /// The cases fall into three groups: a file whose name belongs to no known kind, a file holding
    /// just a comment and so declaring nothing, and a key that cannot be an asset name because it
    /// is a list or null.
    /// </summary>
    [Theory]
    [InlineData("misc.yaml", "a: {}", "misc.yaml: expected a file or folder named one of items, skills, buffs, bullets, enemies, "
        + "lineages, genelocks, realms, schools, methods, breakthroughs, experiences, genders, natures, talents, world, events, "
        + "snippets, effects, palettes")]
    [InlineData("game.yaml", "# none yet", "game.yaml: expected a readable file of the game's settings")]
    [InlineData("cultivation/methods.yaml", "# none yet", "cultivation/methods.yaml: expected at least one method")]
    [InlineData("worlds/village/world.yaml", "# none yet", "worlds: expected at least one world")]
    [InlineData("buffs-more.yaml", "[冰, 冻]: {}", "buffs-more.yaml:1:1: expected an asset name")]
    [InlineData("buffs-more.yaml", "~: {}", "buffs-more.yaml:1:1: expected an asset name")]
    public void AFileThatDeclaresNothingUsableIsNamed(string file, string text, string expected)
    {
        // The whole text is compared here, not a fragment, so these messages must match to the
        // last character.
        var problems = GameContent.Read(copy.Write(file, text).Folder).Problems.ConvertAll(problem => problem.ToString());
        Assert.Contains(expected, problems);
    }

    /// <summary>
    /// A null expectation marks a change that must pass. Weights of 0 and 100 are allowed because
    /// neither is negative and they sum to 100, and a minimum of 0 equipment is the lowest that is
    /// not refused.
    /// </summary>
    [Theory]
    [InlineData("items.yaml", "id: 3", "id: -1", "传家玉: id: expected 0 or more, found -1")]
    [InlineData("lineages.yaml", "next: [宗师], nextPoint: [100]", "next: [宗师, 法师], nextPoint: [0, 100]", null)]
    [InlineData(Events, "equipmentRandomMin: 1", "equipmentRandomMin: 0", null)]
    public void AFaultIsReportedOnceAndWhatIsAllowedNotAtAll(string file, string sound, string changed, string? expected)
    {
        // The id of -1 breaks the rule against negative ids and would also leave a gap in the
        // numbering; Single makes sure that just the first of these is reported.
        var problems = GameContent.Read(copy.Replace(file, sound, changed).Folder).Problems.ConvertAll(problem => problem.ToString());
        if (expected == null)
            Assert.Empty(problems);
        else
            Assert.EndsWith(expected, Assert.Single(problems));
    }

    [Fact]
    public void AWorldMayNotBeginWithAnEmptyEventAmongOthers()
    {
        // Two edits are needed: the empty event is declared ahead of the shrine, then named beside
        // the gate. Without the declaration the name would not resolve, and the problem would be a
        // different one.
        copy.Replace(Events, "祠堂:\n", "闲逛: { worldEventType: 无事 }\n祠堂:\n")
            .Replace("worlds/village/world.yaml", "mainEvents: [村口]", "mainEvents: [村口, 闲逛]");
        var problems = GameContent.Read(copy.Folder).Problems.ConvertAll(problem => problem.ToString());
        Assert.Contains(problems, problem => problem.EndsWith("小村: mainEvents: expected no 无事 event, which only the map may lead to"));
    }

    [Fact]
    public void OnlyMissingPicturesAndMusicAreMediaProblems()
    {
        // The empty theme.ogg is there so that, of the two tracks named, one exists. With the
        // missing track, the missing picture and the zero lifetime there are three faults, of
        // which the last has nothing to do with media.
        copy.Write("music/theme.ogg", "")
            .Replace("game.yaml", "clearSprite: dot", "clearSprite: dot\nbgms: [music/theme, music/none]")
            .Replace("items.yaml", "BP: 200", "sprite: items/none")
            .Replace("bullets.yaml", "liveTime: 3", "liveTime: 0");

        var problems = GameContent.Read(copy.Folder).Problems;

        // The problems come sorted by file, so the order is part of what is checked. The exact
        // list also shows that music/theme, whose file exists, raises nothing.
        Assert.Equal([("bullets.yaml", false), ("game.yaml", true), ("items.yaml", true)],
            problems.Select(problem => (problem.Place.File, problem.IsMedia)));
    }

    [Fact]
    public void AMissingFolderOrAPictureThatTheCodeNeedsIsNamed()
    {
        string gone = Path.Combine(copy.Folder, "gone");
        // A folder that is not there yields this one problem and no exception, and nothing further
        // is reported about the files it would have held.
        Assert.Equal([$"{gone}: expected a content folder"], GameContent.Read(gone).Problems.Select(problem => problem.ToString()));

        // No record needs to name these two pictures for them to be required, so their problems
        // are placed at art and not at a YAML file. The second is a piece that a look can choose
        // for a character to hold.
        File.Delete(Path.Combine(copy.Folder, "art/grounds/arena.svg"));
        File.Delete(Path.Combine(copy.Folder, "art/looks/held/gourd.svg"));
        var problems = GameContent.Read(copy.Folder).Problems.ConvertAll(problem => problem.ToString());

        Assert.Contains("art: expected the picture art/grounds/arena.svg to exist", problems);
        Assert.Contains("art: expected the picture art/looks/held/gourd.svg to exist", problems);
    }

    [Fact]
    public void AnEffectIsNamedByItsShapeAndPalette()
    {
        // The key is split at the slash: 斩 has to be declared among the effects and 钢 among the
        // palettes. Both records are empty, so their defaults must be enough to build an effect.
        copy.Write("effects.yaml", "斩: {}").Write("palettes.yaml", "钢: {}").Replace("skills.yaml", "cd: 3", "cd: 3, targetVfx: 斩/钢");
        var content = GameContent.Read(copy.Folder);
        Assert.Empty(content.Problems);
        Assert.NotNull(content.Find<Skill>("火球")!.targetVfx);
    }

    /// <summary>
    /// The positions can be counted off the text. In the second case the alias follows the two
    /// characters of 铁剑, a colon and a space, which puts it at 2:5. In the third the first square
    /// bracket stands in column 15, so column 46 is the 32nd bracket in a row, where the reader
    /// gives up before it goes any deeper.
    /// </summary>
    [Theory]
    [InlineData("木剑: { id: 0 }\n---\n铁剑: { id: 1 }", "2:1: broken YAML: expected one document in a file")]
    [InlineData("木剑: &sword { id: 0 }\n铁剑: *sword", "2:5: broken YAML: expected a value, not an alias")]
    [InlineData("木剑: { skills: [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]] }",
        "1:46: broken YAML: nested too deeply")]
    [InlineData("木剑: { skills: [重击, { id: 0 }", "2:1: broken YAML: While parsing a flow sequence")]
    public void AFileThatCannotBeReadIsNamedWithWhereItBreaks(string text, string expected)
    {
        var problems = GameContent.Read(copy.Write("items.yaml", text).Folder).Problems;
        // Other files name items too and may complain once these are gone, so the search for a
        // single problem is narrowed to the broken file.
        var problem = Assert.Single(problems, problem => problem.Place.File == "items.yaml");
        Assert.StartsWith("items.yaml:" + expected, problem.ToString());
    }

    [Fact]
    public void ProblemsAreListedInTheOrderOfTheirLines()
    {
        // The field is read before the skill is checked, so the later line is found first.
        copy.Replace("skills.yaml", "buff: 灼烧", "buff: 'null'")
            .Replace("skills.yaml", "{ id: 300001,", "{ id: 300001, skillTargetSelectType: 弹道,");
        var problems = GameContent.Read(copy.Folder).Problems;
        Assert.Equal([1, 10], problems.Select(problem => problem.Place.Line));
    }

    [Fact]
    public void AFileThatIsNotUtf8IsNamed()
    {
        // The bytes C0 AF can never occur in valid UTF-8. The text around them is sound YAML, so
        // the encoding is the only thing wrong with the file.
        File.WriteAllBytes(Path.Combine(copy.Folder, "items.yaml"), [.. "木剑: { introduce: "u8, 0xC0, 0xAF, .. " }"u8]);
        var problems = GameContent.Read(copy.Folder).Problems;
        Assert.StartsWith("items.yaml: expected a readable UTF-8 file",
            Assert.Single(problems, problem => problem.Place.File == "items.yaml").ToString());
    }

    /// <summary>
    /// The column tells which part is at fault. A value left empty is reported at the field's name,
    /// column 103; a name that cannot be found is reported at the value, six characters on at 109,
    /// past "buff: ".
    /// </summary>
    [Theory]
    [InlineData("buff: null", "skills.yaml:10:103: 火球: buff: expected a value")]
    [InlineData("buff: ~", "skills.yaml:10:103: 火球: buff: expected a value")]
    [InlineData("buff: 'null'", "skills.yaml:10:109: 火球: buff: expected the asset name of an existing Buff, found 'null'")]
    public void NothingIsWrittenAsNullOrTildeButNotInQuotes(string buff, string expected)
    {
        var problems = GameContent.Read(copy.Replace("skills.yaml", "buff: 灼烧", buff).Folder).Problems;
        // Single and the full text together show that a missing value is not also reported as an
        // unknown name.
        Assert.Equal(expected, Assert.Single(problems).ToString());
    }

    [Fact]
    public void EachAidIsOnSaleAtItsOwnLevelOnly()
    {
        // Moves 仙丹 from the lowest level that has aids to the highest, and leaves 蒲团 where it is.
        copy.Replace("cultivation/breakthroughs.yaml", "level: 炼气, BP: 9000", "level: 化神, BP: 9000");
        using var driver = Fixture.Start(content: copy.Folder);
        var shelves = SOManager.Instance.immortalBreakthroughs;
        // There is a shelf for each of the five levels from 炼气 to 化神, in that order. A shelf
        // without aids is an empty list and not null, so it joins to an empty text.
        Assert.Equal(["蒲团", "", "", "", "仙丹"], shelves.Select(shelf => string.Join(',', shelf.Select(aid => aid.m_name))));
        // The lookup by id does not depend on the level: 仙丹 keeps id 0 although it now stands on
        // the last shelf.
        Assert.Equal("仙丹", SOManager.Instance.IntToimmortalBreakthrough[0].m_name);
    }

    [Fact]
    public void AnEnemySkillNeedsACooldownThoughACharactersDoesNot()
    {
        // Gives the bandit both skills and takes the cooldown away from 重击. 火球 keeps its cd of 3
        // and must not be mentioned in the problem.
        copy.Replace("enemies.yaml", "damage: 5,", "skills: [重击, 火球], damage: 5,").Replace("skills.yaml", "cd: 4,", "cd: 0,");

        var problems = GameContent.Read(copy.Folder).Problems;

        // The iron sword gives a character the same skill, which stays usable at every attack.
        Assert.EndsWith("山贼: skills: expected skills with a cd above 0, but 重击 has 0", Assert.Single(problems).ToString());
    }

    /// <summary>
    /// In the first case nothing sets 钥匙, so the branch that asks for it is never offered and
    /// cannot strand anyone. In the second the gate sets it to 1 on the way to the shrine, and the
    /// branch opens.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(", variableNodes: [{ variable: 钥匙, value: 1 }]", true)]
    public void ABranchThatEmptiesTheMapStrandsOnlyWhenItCanBeOffered(string keyFound, bool strands)
    {
        // Puts the variable, if there is one, into the gate's segment, then makes turning back
        // depend on 钥匙 and lead nowhere. What remains of that branch is a segment that adds no
        // event, so taking it leaves the map empty.
        copy.Replace(Events, "{ probability: 100, storyNode", $"{{ probability: 100{keyFound}, storyNode")
            .Replace(Events, "回头, events: [{ probability: 100, segmentEventType: 跳转新事件, newEvent: 村口 }]",
                "回头, variableConditions: [{ node: 钥匙 }], events: [{ probability: 100 }]");

        var problems = GameContent.Read(copy.Folder).Problems;

        Assert.Equal(strands, problems.Exists(problem => problem.ToString().EndsWith("empty after 村口 → 祠堂 (回头)")));
        // The count makes sure that the harmless case is free of problems and that the other has
        // no second one.
        Assert.Equal(strands ? 1 : 0, problems.Count);
    }

    // Each case starts from the village whose shrine turns back to the gate, and changes where turning back leads. A
    // station that stays on the map keeps it from ever running empty.
    [Theory]
    [InlineData("跳转新事件, newEvent: 空地", "空地: { worldEventType: 事件 }", "empty after 村口 → 祠堂 (回头) → 空地")]
    [InlineData("纯聊天", "驿站: { worldEventType: 驻点, worldEventShowType: 世界驻点 }", null, "祠堂, 驿站")]
    [InlineData("跳转新事件, newEvent: 河口", "河口: { worldEventType: 事件, locations: [{ m_name: 林子, events: "
        + "[{ probability: 100, segmentEventType: 开启新区域, worldEvents: [村口] }] }, { m_name: 河边 }] }",
        "empty after 村口 → 祠堂 (回头) → 河口 (河边)")]
    [InlineData("纯聊天 }, { segmentEventFireType: 变量条件, variableConditions: [{ node: 钥匙, value: 1 }], "
        + "segmentEventType: 跳转新事件, newEvent: 空地 }, { probability: 100, segmentEventType: 跳转新事件, newEvent: 村口",
        "空地: { worldEventType: 事件 }", null)]
    public void WhereTurningBackLeadsDecidesWhetherTheMapCanRunEmpty(string leads, string place, string? stranded,
        string opened = "祠堂")
    {
        // Changes what the shrine's branch does, declares the extra place before the shrine, then
        // sets what the gate opens. With the default for opened the last edit changes nothing. In
        // the river case the wood opens the gate again, but the bank has no events, so a squad
        // that goes there alone is stranded. In the last case nothing sets 钥匙, the jump to 空地
        // cannot fire, and the jump to the gate keeps the story going.
        copy.Replace(Events, "跳转新事件, newEvent: 村口", leads).Replace(Events, "祠堂:\n", place + "\n祠堂:\n")
            .Replace(Events, "eventAdd: [祠堂]", $"eventAdd: [{opened}]");

        // A case with a null ending demands that nothing at all is reported, so a false alarm
        // fails it as surely as a missed dead end.
        var problems = GameContent.Read(copy.Folder).Problems.ConvertAll(problem => problem.ToString());

        if (stranded == null)
            Assert.Empty(problems);
        else
            Assert.EndsWith(stranded, Assert.Single(problems));
    }

    [Fact]
    public void APartyThatFallsWhileTheOthersLiveOnSkipsTheRestOfItsPlace()
    {
        // Alone in either place the squad finds the shrine; split up, the wood's fight sets the key that closes the river.
        copy.Write(Events, """
            村口:
              worldEventType: 事件
              locations:
                - m_name: 林子
                  events:
                    - { probability: 100, segmentEventType: 战斗, monsterNode: [{ enemy: 山贼, number: 1 }],
                        variableNodes: [{ variable: 钥匙, value: 1 }] }
                    - { probability: 100, segmentEventType: 开启新区域, worldEvents: [祠堂] }
                - m_name: 河边
                  events:
                    - { segmentEventFireType: 变量条件, variableConditions: [{ node: 钥匙, compare: 等于 }],
                        segmentEventType: 开启新区域, worldEvents: [祠堂] }
            祠堂: { worldEventType: 触发, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
            """);

        // With the squad split, the fight in the wood sets 钥匙 to 1. If that party falls, its next
        // segment, which opens the shrine, is skipped; and at the river the condition that 钥匙
        // equals its default of 0 no longer holds. Neither party opens the shrine, and the map is
        // empty.
        var problems = GameContent.Read(copy.Folder).Problems;

        // The route names both places inside one pair of brackets, since the dead end needs a
        // party in each; either place alone would not be reported.
        Assert.EndsWith("the map can run empty after 村口 (林子, 河边)", Assert.Single(problems).ToString());
    }

    [Fact]
    public void AStoryTooTangledToFollowItsVariablesIsSearchedWithoutThem()
    {
        // Firewood and water rise and fall on their own without end; no one ever carries 150 bundles up the hill.
        copy.Write(Events, """
            村口:
              worldEventType: 抉择
              eventSelects:
                - m_name: 干活
                  events:
                    - { probability: 50, variableNodes: [{ variable: 柴, value: 1 }] }
                    - { probability: 50, variableNodes: [{ variable: 水, value: 1 }] }
                    - { probability: 100, segmentEventType: 跳转新事件, newEvent: 村口 }
                - m_name: 歇着
                  events:
                    - { probability: 50, variableNodes: [{ variable: 柴, value: -1 }] }
                    - { probability: 50, variableNodes: [{ variable: 水, value: -1 }] }
                    - { probability: 100, segmentEventType: 跳转新事件, newEvent: 村口 }
                - m_name: 上山
                  variableConditions: [{ node: 柴, value: 150 }]
                  events: [{ probability: 50, segmentEventType: 主线任务结束 }]
            """);

        // Each combination of the two counters is a state of its own, so following them never
        // finishes. With the variables left out, the climb counts as open to anyone, and its only
        // segment ends the world with a chance of just 50, so the other half leaves the map empty.
        var problems = GameContent.Read(copy.Folder).Problems;

        // The route is a guess once the conditions are ignored, and the message has to say so with
        // its last clause. The shortest way there is one round of work and then the climb.
        Assert.EndsWith("empty after 村口 (干活) → 村口 (上山), unless the world variables forbid it",
            Assert.Single(problems).ToString());
    }

    [Fact]
    public void TheGameRefusesToStartAndNamesEveryProblemOnce()
    {
        // Three faults of different kinds in three files: a nature that does not exist, a lifetime
        // that is not a number, and a file of no known kind. All have to reach the player in one
        // refusal.
        copy.Replace("game.yaml", "nature: 平和", "nature: 暴躁").Replace("bullets.yaml", "liveTime: 3", "liveTime: soon");
        copy.Write("misc.yaml", "a: {}");

        var refusal = Assert.Throws<ContentException>(() => Fixture.Start(content: copy.Folder));

        // The message holds one line for each problem, and the text before the first colon is the
        // file. The exact list shows that none is missing or repeated, and that they are sorted by
        // file.
        Assert.Equal(["bullets.yaml", "game.yaml", "misc.yaml"], refusal.Message.Split('\n').Select(line => line.Split(':')[0]));
    }

    /// <summary>
    /// The first case is sound and expects nothing. The second is 8 by 16 where art/dot.svg is 8 by
    /// 8, so the two could not stand in for each other. The third has no picture without the suffix
    /// to belong to.
    /// </summary>
    [Theory]
    [InlineData("art/dot.woman.svg", Dot, null)]
    [InlineData("art/dot.man.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 16\"/>", "art/dot.man.svg: expected the size of art/dot.svg")]
    [InlineData("art/gone.woman.svg", Dot, "art/gone.woman.svg: expected art/gone.svg beside it")]
    public void AFigureForTheOtherGenderStandsBesideAShownPictureAtItsSize(string file, string svg, string? expected)
    {
        var problems = GameContent.Read(copy.Write(file, svg).Folder).Problems.ConvertAll(problem => problem.ToString());

        // Counted before the text is compared, so that an index into an empty list cannot hide the
        // real failure.
        Assert.Equal(expected == null ? 0 : 1, problems.Count);
        if (expected != null)
            Assert.StartsWith(expected, problems[0]);
    }

    /// <summary>
    /// Has the size of the fixture's art/dot.svg; if that picture is resized, this must follow or
    /// the sound case begins to fail.
    /// </summary>
    private const string Dot = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"/>";

    [Fact]
    public void MediaCountAsUsedWhenARecordOrTheCodeNamesThem()
    {
        // The files are empty because only their names matter to the search. They form pairs of a
        // picture and its figure for the other gender, one pair in use and one not.
        foreach (string file in (string[])["art/ui/logo.svg", "art/ui/logo.woman.svg", "art/ui/old.svg", "art/ui/old.man.svg",
            "art/menu/save.svg", "music/old.ogg"])
            copy.Write(file, "");
        // The first call names a picture in full. The second has a hole in its key, so whatever
        // lies under menu/ has to count as used, since the name is not known until the game runs.
        copy.Write("code/Title.cs", """Art.Get("ui/logo"); Art.Get($"menu/{name}");""");

        var unused = UnusedMedia.Find(GameContent.Read(copy.Folder), Path.Combine(copy.Folder, "code"));

        // logo.woman.svg is used because logo.svg is, and old.man.svg is unused along with
        // old.svg: the gendered figure shares the fate of its picture. save.svg is spared by the
        // key with the hole.
        Assert.Equal(["art/ui/old.man.svg", "art/ui/old.svg", "music/old.ogg"], unused.Select(problem => problem.Place.File));
    }
}
