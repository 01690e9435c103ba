/// <summary>
/// Tests the character sheet and the windows reached from it (attributes, skills, cultivation, life
/// story) on the first player of a freshly started game. Most tests set the hero's fields, call
/// OpenSheet, which clicks its way from the main menu, and compare what the widgets show. Changes
/// made to the hero behind an open sheet are followed by SetInfo, which fills it again. The tests
/// of names also save and start a second game on the same data folder to see what comes back.
/// </summary>
public sealed class CharacterSheetTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();
    /// <summary>
    /// Declared after the driver because field initialisers run in order, and the players exist
    /// only once the game has started.
    /// </summary>
    private readonly Player hero = UnitManager.Instance.players[0];

    /// <summary>
    /// Settles the hero's type, whatever the started game gave, so that the tests begin from the
    /// same kind of character.
    /// </summary>
    public CharacterSheetTests() => hero.playerType = PlayerType.原生;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void GaugesShowCurrentOrBaseValuesAndMarkersStayOnTheirTracks()
    {
        // The sword adds 2 to the base of 148, which gives 150. The gauge fills by hundredths, so
        // its fill is 1.5 and goes past 1.
        hero.point[0].SetBase(148);
        hero.GetEquipment(Fixture.Get<Equipment>("木剑"), 4);
        hero.decision = [1.7f, -0.25f, -0.001f];
        var sheet = OpenSheet();

        Assert.Equal(("150", 1.5f), (sheet.points.pointText[0].Text, sheet.points.pointImage[0].Fill));
        // Two decimals throughout, and -0.001 reads 0.00 without a minus sign.
        Assert.Equal(["1.70", "-0.25", "0.00"], sheet.decisions.decisionText.Select(label => label.Text));
        // A marker stands at its value times 145, held within the track: -0.25 gives -36.25, while
        // 1.7 stops at 145, as 1 would.
        Assert.Equal([145, -36.25f], sheet.decisions.decisionImage[..2].Select(marker => marker.LocalPosition.X));
        driver.Click("只看基础值");
        Assert.Equal("148", sheet.points.pointText[0].Text);
    }

    // The sheet is kept between openings: a second character's must not show the first one's path.
    [Fact]
    public void TheSheetNamesItsOwnCharactersLineageAndGeneLock()
    {
        var sheet = OpenSheet();
        foreach (var member in UnitManager.Instance.players.Take(2))
        {
            // The two characters differ in both lineage and lock, so anything left over from the
            // first shows up when the second is filled in.
            member.lineage = Fixture.Get<Lineage>(member == hero ? "凡胎" : "宗师");
            member.geneLock = PlayerInfoManager.Instance.initGeneLock[member == hero ? 0 : 1];
            sheet.SetInfo(member);
            Assert.Equal((member.lineage, member.geneLock), (sheet.lineageNode.lineage, sheet.geneLock.geneLock));
            Assert.Equal(member.geneLock.m_name, sheet.geneLock.geneLockText.Text);
        }
    }

    [Fact]
    public void OnlyThoseWithAnIllustrationLoseThePortrait()
    {
        var picture = Art.Get("dot");
        hero.lineage = new Lineage { LH = picture };
        var sheet = OpenSheet();
        // An illustration on the lineage takes the portrait's place; the two are never expected
        // together.
        Assert.Equal((true, false, 2048), (sheet.showcase.LH.Active, sheet.imageNode.Active, sheet.showcase.LH.Height));
        // Scaled down from its nominal height, it stands the full height of the room it has, in the middle.
        driver.Stage.Canvas.UpdateLayout();
        var (room, figure) = (sheet.showcase.CanvasBounds, sheet.showcase.LH.CanvasBounds);
        Assert.Equal((room.Y, room.Max.Y, room.Center.X), (figure.Y, figure.Max.Y, figure.Center.X));

        // The school has an illustration too, but at the stage 凡人 it is not shown and the portrait
        // returns. The path node changes from lineage to cultivation at the same time.
        hero.TryCultivateTo("凡人", new ImmortalGongFa { m_type = new ImmortalType { LH = picture } });
        sheet.SetInfo(hero);
        Assert.Equal((false, true), (sheet.showcase.LH.Active, sheet.imageNode.Active));
        Assert.Equal((false, true), (sheet.lineageNode.Active, sheet.immortalNode.Active));
    }

    [Fact]
    public void APortraitStandsBeforeTheBackdropOfItsLineageOrItsMethod()
    {
        // Two different pictures, so that a figure and a backdrop put in each other's place would
        // be noticed.
        var (figure, backdrop) = (Art.Get("grounds/home"), Art.Get("grounds/arena"));
        hero.lineage = new Lineage { playerImage = figure, backImage = backdrop };
        var portrait = OpenSheet().imageNode;
        // The figure is compared with GetSprite, which decides what the hero looks like, and only
        // the backdrop with the lineage's own picture.
        Assert.Equal((hero.GetSprite(), backdrop), (portrait.playerImage.Sprite, portrait.playerBack.Sprite));

        // A mortal cultivator still looks like anyone new, but stands before its method's backdrop.
        hero.TryCultivateTo("凡人", new ImmortalGongFa { backImage = figure, m_type = new ImmortalType() });
        // The same window is filled again, so the portrait taken from it above is still the one on
        // screen.
        driver.Window<PlayerIntroducePanel>().SetInfo(hero);
        Assert.Equal((hero.GetSprite(), figure), (portrait.playerImage.Sprite, portrait.playerBack.Sprite));
    }

    // The stage ids of the realms run from 0; the mortal stage, which has no illustration, comes after them.
    [Theory]
    [InlineData(98, true)]
    [InlineData(99, false)]
    public void ARealmShowsItsSchoolsIllustrationAtItsHeightAndAspect(int stageId, bool illustrated)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("tall.svg"), "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 512 1024'/>");
        // The picture is 512 by 1024, half as wide as it is high, so at the height of 2048 its
        // width has to be 1024.
        var school = new ImmortalType { LH = Sprite.FromFile(folder.File("tall.svg")) };
        hero.TryCultivateTo("凡人", new ImmortalGongFa { m_type = school });
        // Both cases have the level 凡人 and differ only in id, so it is the id that decides whether
        // the illustration shows.
        hero.immortal = new Immortal { id = stageId, level = ImmortalLevvel.凡人 };
        var sheet = OpenSheet();

        Assert.Equal((illustrated, !illustrated), (sheet.showcase.LH.Active, sheet.imageNode.Active));
        if (illustrated)
            Assert.Equal((1024, 2048), (sheet.showcase.LH.Width, sheet.showcase.LH.Height));
    }

    [Fact]
    public void TheAttributeListingGivesEachValueItsOwnLine()
    {
        // In the order of the listing, with the values 1 to 12 in turn, so that two attributes
        // shown in each other's place would give themselves away.
        vint[] attributes =
        [
            hero.hpMax, hero.hpRecovery, hero.mpMax, hero.mpRecovery, hero.SRPoint, hero.MGPoint,
            hero.attackPoint, hero.defense, hero.MGDefense, hero.damageDefense, hero.dodge, hero.speed,
        ];
        // What an attribute gains beyond its base is Value minus baseValue, so a base of the
        // target less that gain makes the total come out at the target. With a base of 100 and a
        // total of 103, the target 1 needs a base of -2.
        for (int i = 0; i < attributes.Length; i++)
            attributes[i].SetBase(i + 1 - attributes[i].Value + attributes[i].baseValue);
        OpenSheet();
        driver.Click("属性");

        Assert.Equal("\n最大生命值: 1\n生命恢复（未实装）: 2\n最大魔法值: 3\n魔法恢复（未实装）: 4\n物理加值: 5%\n魔法加值: 6%"
            + "\n全局伤害加成: 7%\n防御力: 8\n能量防御: 9\n全局伤害减免: 10%\n闪避率: 11%\n移动速度: 12",
            driver.Window<AttributePanel>().info.Text);
    }

    /// <summary>
    /// The names hold what could be misread on the way: colour tags, quotes, a backslash escape
    /// written out, a format placeholder, and a character that takes two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>红</color>")]
    [InlineData("\"舟\\u0041\" {0} 𠮷")]
    public void ANameIsShownAsTypedAndSurvivesTheSave(string name)
    {
        var sheet = OpenSheet();
        driver.Click(sheet.inputName);
        // The empty text sends just the keys: End, then one Backspace for each char of the old
        // name.
        driver.Type("", [Key.End, .. hero.m_name.Select(_ => Key.Backspace)]);
        driver.Type(name);
        // No Enter is pressed, so closing the sheet has to be enough to take the name over.
        driver.Click(CloseButton.Id);

        Assert.Equal((name, name), (hero.m_name, hero.nameText.Text));
        // The name may be wrapped or cut short in the squad list, so its lines are joined and only
        // the first eight chars compared. In neither name does that cut fall inside a two-unit
        // character.
        Assert.StartsWith(string.Concat(name.Take(8)), string.Concat(driver.Views<PlayerInfoNode>()[0].m_name.Block.Lines));

        // This second close leaves the squad window, because 保存 is on the main menu.
        driver.Click(CloseButton.Id);
        driver.Click("保存");
        using var later = Fixture.Start(dataFolder: driver.Stage.Host.DataFolder).StartGame(load: true);
        // Read through Instance, since hero still belongs to the first game and would show the
        // name even if nothing had been saved.
        Assert.Equal(name, UnitManager.Instance.players[0].m_name);
    }

    /// <summary>
    /// A null for taken means that the old name stays, which is known only at run time and so
    /// cannot stand in an attribute. A name of blanks, the ideographic space included, is refused
    /// whole; from one with an emoji only the emoji is dropped.
    /// </summary>
    [Theory]
    [InlineData("", null, "名字不能为空，已保留原名")]
    [InlineData(" \u3000 ", null, "名字不能为空，已保留原名")]
    [InlineData("舟\U0001F600渡", "舟渡", "名字里不能有表情符号等无法显示的字符")]
    public void ANameThatCannotBeShownIsRefusedAndSaidSo(string typed, string? taken, string told)
    {
        string old = hero.m_name;
        var sheet = OpenSheet();
        driver.Click(sheet.inputName);
        driver.Type("", Key.SelectAll, Key.Backspace);
        driver.Type(typed, Key.Enter);

        taken ??= old;
        // The hero, the name over the figure, the sheet's title and the input field must agree, so
        // the field may not keep the refused text.
        Assert.Equal((taken, taken, taken, taken), (hero.m_name, hero.nameText.Text, sheet.m_name.Text, sheet.inputName.Text));
        Assert.True(driver.Sees(told));
    }

    // The notice is long enough to read at any game speed.
    [Fact]
    public void ARefusedNameIsToldLongEnoughToReadAtFourTimesTheSpeed()
    {
        GameManager.Instance.SetSpeed(4);
        driver.Click(OpenSheet().inputName);
        driver.Type("", Key.SelectAll, Key.Backspace);
        driver.Type("", Key.Enter);
        // Wait counts real seconds: at this speed 1.5 of them are 6 seconds of game time, so a
        // short notice timed by the game's clock would be gone.
        driver.Wait(1.5f);
        Assert.True(driver.Sees("名字不能为空，已保留原名"));
    }

    [Fact]
    public void TheFieldTakesOnlyAsManyWholeCharactersAsASaveGivesBack()
    {
        // The one-unit name makes the space left over odd, so that at the end a single unit is
        // free and half a character could slip in.
        hero.m_name = "舟";
        driver.Click(OpenSheet().inputName);
        driver.Type(string.Concat(Enumerable.Repeat("𠮷", 5000)), Key.Enter);
        string name = hero.m_name;
        // LongestName counts UTF-16 units. With a limit of 10, 舟 takes 1 and four 𠮷 take 8; a
        // fifth would make 11, so four fit, which is 10 / 2 - 1. The formula holds for an even
        // limit.
        Assert.Equal("舟" + string.Concat(Enumerable.Repeat("𠮷", Player.LongestName / 2 - 1)), name);

        UnitManager.Instance.GameSave();
        using var later = Fixture.Start(dataFolder: driver.Stage.Host.DataFolder).StartGame(load: true);
        Assert.Equal(name, UnitManager.Instance.players[0].m_name);
    }

    [Fact]
    public void TheSlotMenuShowsAnItemOrTakesItOff()
    {
        // Read before the sword is put on, as the value that taking it off has to bring back.
        int bare = hero.point[0].Value;
        hero.GetEquipment(Fixture.Get<Equipment>("木剑"), 4);
        var sheet = OpenSheet();

        driver.Click(sheet.equipmentNodes[4]);
        driver.Click("详情");
        Assert.Equal("木剑", driver.Window<EquipmentInfoPanel>().m_name.Text);
        driver.Click(CloseButton.Id);

        driver.Click(sheet.equipmentNodes[4]);
        driver.Click("卸下");
        // Taking an item off has to reach the hero, the slot and the derived value; the next
        // checks add the sheet's gauge and the squad window behind it.
        Assert.Equal((null, null, bare), (hero.equipmentList[4], sheet.equipmentNodes[4].equipment, hero.point[0].Value));
        Assert.Equal($"{bare}", sheet.points.pointText[0].Text);
        Assert.Same(EquipmentManager.Instance.clearSprite, driver.Views<PlayerInfoNode>()[0].equipmentImage[4].Sprite);
        Assert.False(driver.Sees("卸下"));

        // On an empty slot the menu still opens, with both buttons visible but disabled.
        driver.Click(sheet.equipmentNodes[4]);
        var menu = driver.Widgets(sheet.Root).OfType<Button>().Where(button => button.Caption.Text is "详情" or "卸下").ToList();
        Assert.Equal([true, true], menu.Select(button => button.IsDisabled && button.IsActiveInTree));
    }

    // The weapon has the fifth slot and the special item the last; the others take anything.
    [Fact]
    public void EachSlotIsCaptionedWithWhatItTakes()
    {
        var sheet = OpenSheet();
        // The caption is a label beside the slot's node, under the same parent, and Single
        // requires exactly one there.
        Assert.Equal(["通用", "通用", "通用", "通用", "武器", "特殊"],
            sheet.equipmentNodes.Select(node => node.Root.Parent!.Children.OfType<Label>().Single().Text));
    }

    [Fact]
    public void AClickBesideTheSlotMenuPutsItAway()
    {
        var sheet = OpenSheet();
        driver.Click(sheet.equipmentNodes[0]);
        Assert.True(driver.Sees("卸下"));
        // A spot away from the slots and their menu. The click may close the menu only, and the
        // sheet has to stay open.
        driver.ClickAt(new Vector2(Canvas.Extent.X / 2, Canvas.Extent.Y - 40));

        Assert.False(driver.Sees("卸下"));
        Assert.True(driver.IsOpen(EWindowId.PlayerIntroducePanel));
    }

    [Theory]
    [InlineData(0, "布衣")]
    [InlineData(4, "木剑")]
    public void TheSlotMenuOpensBesideItsSlot(int slot, string item)
    {
        hero.GetEquipment(Fixture.Get<Equipment>(item), slot);
        var node = OpenSheet().equipmentNodes[slot];
        driver.Click(node);

        var details = driver.Widgets().OfType<Button>().Single(button => button.Caption.Text == "详情");
        // The menu moves with the slot that was clicked: its button is centred on the slot, to
        // within one unit.
        Assert.Equal(node.Root.CanvasBounds.Center.X, details.CanvasBounds.Center.X, tolerance: 1);
    }

    [Fact]
    public void OwnSkillsComeBeforeThoseOfItems()
    {
        // The item is put on before the skill is bought, so the order in which skills were gained
        // cannot produce the expected list, where 重击 from the sword comes last.
        hero.GetEquipment(Fixture.Get<Equipment>("铁剑"), 2);
        hero.buySkills.Add(Fixture.Get<Skill>("火球"));
        OpenSheet();
        driver.Click("技能");

        Assert.Equal(["普攻", "火球", "重击"], driver.Views<SkillNode>().Select(node => node.skill!.m_name));
    }

    [Fact]
    public void TheCultivationSheetShowsTheChanceThatTheNextAttemptRolls()
    {
        // The school and the method each bring one skill for this realm, so the sheet can be
        // checked for both sources and their order.
        var school = new ImmortalType
        {
            m_name = "剑修",
            playerImage = [.. Enumerable.Repeat(Art.Get("dot"), 6)],
            lqSkills = [Fixture.Get<Skill>("重击")],
        };
        var method = new ImmortalGongFa
        { m_name = "剑诀", m_type = school, upgradePoint = [0, 0, 0, 0, 0], lqSkills = [Fixture.Get<Skill>("火球")] };
        hero.TryCultivateTo("炼气", method);
        hero.AddImmortalBreakthrough(Fixture.Get<ImmortalBreakthrough>("仙丹"));
        (hero.progress, hero.immortalIncreasePoint) = (250, 0.157f);
        (hero.immortalProbabilityAdd, hero.immortalProbabilityFailAdd, hero.immortalProbabilityAddPoint) = (0.125f, 0.125f, 1);
        (hero.immortalSupperProbabilityFailAdd, hero.immortalSupperProbabilityAddPoint) = (5, 0.5f);
        var node = OpenSheet().immortalNode;
        Assert.Equal("剑修-剑诀\n炼气", node.text.Text);
        driver.Click(node);
        var sheet = driver.Window<ImmortalInfoPanel>();

        // The fill is the progress over what the realm needs: 250 of 1000.
        Assert.Equal(("187.5%", 0.25f), (sheet.breakText.Text, sheet.progressImage.Fill));
        Assert.Equal(("炼气", "250", "1000"), (sheet.levelText.Text, sheet.progressText.Text, sheet.progressMaxText.Text));
        Assert.Equal(("剑诀", "剑修"), (sheet.gongfaInfoNode.text.Text, sheet.typeInfoNode.text.Text));
        // The increase of 0.157 reads 15%, so the percentage is cut off, not rounded.
        Assert.Equal("基础修炼速度：10\n修炼增速：0\n修炼增速百分比:15%", sheet.speedText.Text);
        // The first line adds the two small-step bonuses, 0.125 and 0.125.
        Assert.Equal("小境界突破概率提升：0.25%\n小境界突破概率提升百分比：1%\n大境界突破概率提升：25%\n大境界突破概率提升百分比：0.5%",
            sheet.addText.Text);
        // The method's skill comes before the school's.
        Assert.Equal(["火球", "重击"], driver.Views<SkillNode>().Select(node => node.skill!.m_name));

        // Set directly, not through TryCultivateTo, so that only the realm changes. The skills
        // belonged to 炼气 and disappear, while the aid taken earlier is still listed.
        hero.immortal = Fixture.Get<Immortal>("筑基");
        sheet.SetInfo(hero);
        // A chance below one per cent is written without its leading zero.
        Assert.Equal(".5%", sheet.breakText.Text);
        Assert.Empty(driver.Views<SkillNode>());
        Assert.Equal("仙丹", driver.Views<ImmortalBreakthroughNode>().Single().text.Text);
        Assert.False(driver.Sees("这一境界还没有借助外物"));

        hero.hadImmortalBreakthroughs.Clear();
        sheet.SetInfo(hero);
        Assert.Empty(driver.Views<ImmortalBreakthroughNode>());
        Assert.True(driver.Sees("这一境界还没有借助外物"));
    }

    [Fact]
    public void StoryTabsPageByFourWithoutChangingTheEntries()
    {
        var world = GameContent.Current.All<World>()[0];
        // Together with the birth, which the hero already has, this makes six blocks: four on the
        // first page and two on the second. A block without a world is the shopping between two
        // worlds.
        hero.story.AddRange([new(1, world), new(1, null), new(2, world), new(2, null), new(3, world)]);
        // Block 4 is the first tab of the second page. The tags in its text are markup and must
        // not appear in the lines shown.
        hero.story[4].datas.Add(new StoryData("第<color=#ff8888>五</color>段"));
        OpenSheet();
        driver.Click("生平");
        var story = driver.Window<StoryPanel>();
        Assert.Equal(["出身", $"第1场\n{world.m_name}", "幕间兑换"], story.topText[..3].Select(tab => tab.Text));
        Assert.Equal([true, false, false, false], Highlighted(story));
        // The birth stands before the title picture, a world before its own.
        var banner = driver.Widgets(story.Root).OfType<Portrait>().First();
        Assert.Equal((Art.Get("scenes/title"), true), (banner.Backdrop.Sprite, Reads(story, "出身")));

        driver.Click("下一页");
        // Neither call may change anything: there is no third page, and tab 2 of this one is
        // empty.
        story.NextClick();
        story.SelectNode(2);
        Assert.Equal(["幕间兑换", $"第3场\n{world.m_name}", "空", "空"], story.topText.Select(tab => tab.Text));
        // Turning the page leaves the entries alone, so those of the birth are still shown.
        Assert.Equal(hero.story[0].datas.Count, story.nodes.Count);
        driver.Click(story.topImage[1]);
        Assert.Equal([false, true, false, false], Highlighted(story));
        Assert.Equal((world.sprite, true), (banner.Backdrop.Sprite, Reads(story, world.m_name)));

        driver.Click(story.topImage[0]);
        Assert.Equal([true, false, false, false], Highlighted(story));
        driver.Click("上一页");
        Assert.Equal((0, "第五段"), (story.topIndex, story.nodes.Single().intro.Block.Lines.Single()));
        // The block being read is on the other page, so no tab here is highlighted, and its entry
        // stays in view.
        Assert.DoesNotContain(true, Highlighted(story));
        story.LastClick();
        Assert.Equal(0, story.topIndex);
    }

    /// <summary>
    /// Compares the whole text, so a tab that has the world's name on its second line does not
    /// count as the title.
    /// </summary>
    private bool Reads(StoryPanel story, string text) => driver.Widgets(story.Root).OfType<Label>().Any(label => label.Text == text);

    // The thread runs down the left of every entry, 20 in from its edge, with a gold knot in a halo by its first line.
    [Fact]
    public void AnEntryHangsOnTheThreadOfTheStoryByAGoldKnot()
    {
        hero.story[0].datas.AddRange([new StoryData("一"), new StoryData("二")]);
        OpenSheet();
        driver.Click("生平");
        // As large as the canvas, so that canvas coordinates can be used as pixel positions.
        using var surface = new PixelSurface((int)Canvas.Extent.X, (int)Canvas.Extent.Y);
        surface.Draw(driver.Stage);
        var entry = driver.Window<StoryPanel>().nodes[0].Root.CanvasBounds;
        // Takes positions from the entry's top left corner.
        Color At(float x, float y) => surface.PixelAt((int)(entry.X + x), (int)(entry.Y + y));

        // The knot lies on the thread, the halo is sampled 14 below it, and the ground well to the
        // right of both serves as the colour to compare with.
        var (knot, halo, ground) = (At(20, 43), At(20, 57), At(40, 80));
        Assert.True(knot.R > knot.B + 0.3f && halo.R > ground.R + 0.2f, $"{knot} {halo}");
        // The thread is bluer than the ground. It is sampled at two neighbouring columns and again
        // 4 above the entry's lower end, so a thread that stops short fails.
        foreach (var (x, y) in new[] { (19f, 80f), (20, 80), (19, entry.Height - 4) })
            Assert.True(At(x, y).B > ground.B + 0.15f, $"no thread at {x}, {y}: {At(x, y)}");
        Assert.Equal(ground, At(5, 80));
    }

    [Fact]
    public void AClosedStoryGivesItsEntriesBack()
    {
        hero.story[0].datas.AddRange([new StoryData("一"), new StoryData("二")]);
        OpenSheet();
        driver.Click("生平");
        var pool = ObjectPoolManager.Instance.StoryNodePool;
        Assert.Equal(hero.story[0].datas.Count, pool.ActiveCount);

        UIManager.Instance.CloseWindow(EWindowId.StoryPanel);
        // Entries that were not given back would stay active in the pool, and their number would
        // grow with each opening.
        Assert.Equal(0, pool.ActiveCount);
    }

    /// <summary>
    /// A tab counts as highlighted when it has any skin other than the raised one.
    /// </summary>
    private static bool[] Highlighted(StoryPanel story) => [.. story.topImage.Select(tab => tab.Skin != Skins.Raised)];

    /// <summary>
    /// The fourth block already opens the second page, though it has nothing to show: four blocks
    /// give four empty tabs there, and a fifth takes the first of them.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    public void TheNextPageOpensOnceFourBlocksFillThisOne(int blocks, int nextTop)
    {
        while (hero.story.Count < blocks)
            hero.story.Add(new(hero.story.Count, null));
        OpenSheet();
        driver.Click("生平");
        var story = driver.Window<StoryPanel>();

        // With three blocks the button cannot be used, so the click is allowed to fail and the
        // page has to stay at 0.
        driver.TryClick("下一页");
        Assert.Equal(nextTop, story.topIndex);
        if (nextTop > 0)
            Assert.Equal(blocks == 4 ? ["空", "空", "空", "空"] : ["幕间兑换", "空", "空", "空"],
                story.topText.Select(tab => tab.Text));
    }

    [Fact]
    public void AReusedStoryEntryShowsOnlyWhatItNames()
    {
        var (old, gained) = (Fixture.Get<Equipment>("木剑"), Fixture.Get<Equipment>("铁剑"));
        // One node goes through all the cases in turn, so a part left visible by an earlier entry
        // fails a later one.
        var node = new StoryNode();
        (StoryData Entry, View[] Shown)[] cases =
        [
            (new("", old, gained), [node.lastEquipmentNode, node.nowEquipmentNode]),
            (new("", gained), [node.nowEquipmentNode]),
            (new("", old, null), []),
            (new("", Fixture.Get<GeneLock>("未开")), [node.lockNode]),
            (new("", Fixture.Get<Lineage>("凡胎")), [node.lineageNode]),
            (new("", Fixture.Get<EnemyInfo>("木桩")), [node.fightNode]),
            (new("", Fixture.Get<ImmortalBreakthrough>("仙丹")), [node.immortalBreakthroughNode]),
        ];
        foreach (var (entry, shown) in cases)
        {
            node.Init(entry);
            // The search begins with the node itself, then lists the parts in view. An exchange
            // with no new item shows neither item.
            Assert.Equal([node, .. shown], driver.Views<View>(node.Root));
            // The arrow stands between an old and a new item, so it belongs only to the case that
            // shows two.
            Assert.Equal(shown.Length == 2, driver.Sees("→", node.Root));
        }

        Assert.Same(Fixture.Get<ImmortalBreakthrough>("仙丹"), node.immortalBreakthroughNode.immortalBreakthrough);

        // A text that ends in a line break leaves no empty line under the entry.
        node.Init(new StoryData("买下了木剑。\n"));
        Assert.Equal("买下了木剑。", node.intro.Text);
    }

    /// <summary>
    /// Has to start from the main menu, where 队伍 is. The first node of the squad window is the
    /// hero's, so what is set on hero beforehand is what the sheet shows.
    /// </summary>
    private PlayerIntroducePanel OpenSheet()
    {
        driver.Click("队伍");
        driver.Click(driver.Views<PlayerInfoNode>()[0]);
        return driver.Window<PlayerIntroducePanel>();
    }
}
