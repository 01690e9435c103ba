public sealed class CharacterSheetTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();
    private readonly Player hero = UnitManager.Instance.players[0];

    public CharacterSheetTests() => hero.playerType = PlayerType.原生;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void GaugesShowCurrentOrBaseValuesAndMarkersStayOnTheirTracks()
    {
        hero.point[0].SetBase(148);
        hero.GetEquipment(Fixture.Get<Equipment>("木剑"), 4);
        hero.decision = [1.7f, -0.25f, -0.001f];
        var sheet = OpenSheet();

        Assert.Equal(("150", 1.5f), (sheet.points.pointText[0].Text, sheet.points.pointImage[0].Fill));
        Assert.Equal(["1.70", "-0.25", "0.00"], sheet.decisions.decisionText.Select(label => label.Text));
        Assert.Equal([145, -36.25f], sheet.decisions.decisionImage[..2].Select(marker => marker.LocalPosition.X));
        driver.Click("只看基础值");
        Assert.Equal("148", sheet.points.pointText[0].Text);
    }

    [Fact]
    public void OnlyThoseWithAnIllustrationLoseThePortrait()
    {
        var picture = Art.Get("dot");
        hero.lineage = new Lineage { LH = picture };
        var sheet = OpenSheet();
        Assert.Equal((true, false, 2048), (sheet.showcase.LH.Active, sheet.imageNode.Active, sheet.showcase.LH.Height));

        hero.TryCultivateTo("凡人", new ImmortalGongFa { m_type = new ImmortalType { LH = picture } });
        sheet.SetInfo(hero);
        Assert.Equal((false, true), (sheet.showcase.LH.Active, sheet.imageNode.Active));
        Assert.Equal((false, true), (sheet.lineageNode.Active, sheet.immortalNode.Active));
    }

    [Theory]
    [InlineData("<color=#ff0000>红</color>")]
    [InlineData("\"舟\\u0041\" {0} 𠮷")]
    public void ANameIsShownAsTypedAndSurvivesTheSave(string name)
    {
        var sheet = OpenSheet();
        driver.Click(sheet.inputName);
        driver.Type("", [Key.End, .. hero.m_name.Select(_ => Key.Backspace)]);
        driver.Type(name);
        driver.Click(CloseButton.Id);

        Assert.Equal((name, name), (hero.m_name, hero.nameText.Text));
        Assert.StartsWith(string.Concat(name.Take(8)), string.Concat(driver.Views<PlayerInfoNode>()[0].m_name.Block.Lines));

        driver.Click(CloseButton.Id);
        driver.Click("保存");
        using var later = Fixture.Start(dataFolder: driver.Stage.Host.DataFolder).StartGame(load: true);
        Assert.Equal(name, UnitManager.Instance.players[0].m_name);
    }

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
        Assert.Equal((taken, taken, taken, taken), (hero.m_name, hero.nameText.Text, sheet.m_name.Text, sheet.inputName.Text));
        Assert.True(driver.Sees(told));
    }

    [Fact]
    public void TheFieldTakesOnlyAsManyWholeCharactersAsASaveGivesBack()
    {
        hero.m_name = "舟";
        driver.Click(OpenSheet().inputName);
        driver.Type(string.Concat(Enumerable.Repeat("𠮷", 5000)), Key.Enter);
        string name = hero.m_name;
        Assert.Equal("舟" + string.Concat(Enumerable.Repeat("𠮷", Player.LongestName / 2 - 1)), name);

        UnitManager.Instance.GameSave();
        using var later = Fixture.Start(dataFolder: driver.Stage.Host.DataFolder).StartGame(load: true);
        Assert.Equal(name, UnitManager.Instance.players[0].m_name);
    }

    [Fact]
    public void TheSlotMenuShowsAnItemOrTakesItOff()
    {
        int bare = hero.point[0].Value;
        hero.GetEquipment(Fixture.Get<Equipment>("木剑"), 4);
        var sheet = OpenSheet();

        driver.Click(sheet.equipmentNodes[4]);
        driver.Click("详情");
        Assert.Equal("木剑", driver.Window<EquipmentInfoPanel>().m_name.Text);
        driver.Click(CloseButton.Id);

        driver.Click(sheet.equipmentNodes[4]);
        driver.Click("卸下");
        Assert.Equal((null, null, bare), (hero.equipmentList[4], sheet.equipmentNodes[4].equipment, hero.point[0].Value));
        Assert.Equal($"{bare}", sheet.points.pointText[0].Text);
        Assert.Same(EquipmentManager.Instance.clearSprite, driver.Views<PlayerInfoNode>()[0].equipmentImage[4].Sprite);
        Assert.False(driver.Sees("卸下"));

        driver.Click(sheet.equipmentNodes[4]);
        var menu = driver.Widgets(sheet.Root).OfType<Button>().Where(button => button.Caption.Text is "详情" or "卸下").ToList();
        Assert.Equal([true, true], menu.Select(button => button.IsDisabled && button.IsActiveInTree));
    }

    [Fact]
    public void OwnSkillsComeBeforeThoseOfItems()
    {
        hero.GetEquipment(Fixture.Get<Equipment>("铁剑"), 2);
        hero.buySkills.Add(Fixture.Get<Skill>("火球"));
        OpenSheet();
        driver.Click("技能");

        Assert.Equal(["普攻", "火球", "重击"], driver.Views<SkillNode>().Select(node => node.skill!.m_name));
    }

    [Fact]
    public void TheCultivationSheetShowsTheChanceThatTheNextAttemptRolls()
    {
        hero.TryCultivateTo("炼气", Fixture.Get<ImmortalGongFa>("剑诀"));
        hero.AddImmortalBreakthrough(Fixture.Get<ImmortalBreakthrough>("仙丹"));
        (hero.progress, hero.immortalIncreasePoint, hero.immortalProbabilityAdd) = (250, 0.157f, 0.5f);
        driver.Click(OpenSheet().immortalNode);
        var sheet = driver.Window<ImmortalInfoPanel>();

        Assert.Equal(("120.0%", 0.25f), (sheet.breakText.Text, sheet.progressImage.Fill));
        Assert.Equal("基础修炼速度：10\n修炼增速：0\n修炼增速百分比:15%", sheet.speedText.Text);
        Assert.Equal(["火球"], driver.Views<SkillNode>().Select(node => node.skill!.m_name));

        hero.immortal = Fixture.Get<Immortal>("筑基");
        sheet.SetInfo(hero);
        Assert.Equal(".5%", sheet.breakText.Text);
        Assert.Empty(driver.Views<SkillNode>());
        Assert.Equal("仙丹", driver.Views<ImmortalBreakthroughNode>().Single().text.Text);
    }

    [Fact]
    public void StoryTabsPageByFourWithoutChangingTheEntries()
    {
        var world = GameContent.Current.All<World>()[0];
        hero.story.AddRange([new(1, world), new(1, null), new(2, world), new(2, null), new(3, world)]);
        hero.story[4].datas.Add(new StoryData("第<color=#ff8888>五</color>段"));
        OpenSheet();
        driver.Click("生平");
        var story = driver.Window<StoryPanel>();
        Assert.Equal(["出身", $"第1场\n{world.m_name}", "幕间兑换"], story.topText[..3].Select(tab => tab.Text));

        driver.Click("下一页");
        story.NextClick();
        story.SelectNode(2);
        Assert.Equal(["幕间兑换", $"第3场\n{world.m_name}", "空", "空"], story.topText.Select(tab => tab.Text));
        Assert.Equal(hero.story[0].datas.Count, story.nodes.Count);

        driver.Click(story.topImage[0]);
        driver.Click("上一页");
        Assert.Equal((0, "第五段"), (story.topIndex, story.nodes.Single().intro.Block.Lines.Single()));
    }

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
            Assert.Equal([node, .. shown], driver.Views<View>(node.Root));
            Assert.Equal(shown.Length == 2, driver.Sees("→", node.Root));
        }
    }

    private PlayerIntroducePanel OpenSheet()
    {
        driver.Click("队伍");
        driver.Click(driver.Views<PlayerInfoNode>()[0]);
        return driver.Window<PlayerIntroducePanel>();
    }
}
