/// <summary>
/// Opens the information popups on hand-made or fixture records and compares their labels, pictures
/// and nested nodes with exact expected values. A test calls a popup's static Open, fetches the
/// window from the driver and reads its public widgets. A second Open of the same kind refills the
/// window already held, so several tests read the same variable again to prove that nothing of the
/// earlier record remains. Factor arrays have five entries, where index 0 is 破坏, 1 is 反射, 2 is 体能
/// and 4 is 心神.
/// </summary>
public sealed class RecordPopupTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ALineageListsItsBonusesAndLeadsToItsSuccessor()
    {
        var (figure, backdrop) = (Art.Get("grounds/home"), Art.Get("grounds/arena"));
        LineageInfoPanel.Open(new Lineage
        {
            rank = Rank.C,
            playerImage = figure,
            backImage = backdrop,
            point = [0, 3, 0, 0, -1],
            pointPercentage = [0, 12.5f, 0, 0, 0],
            skill = [Fixture.Get<Skill>("重击")],
            next = [Fixture.Get<Lineage>("凡胎")],
            nextPoint = [30],
        });
        var popup = driver.Window<LineageInfoPanel>();
        var portrait = driver.Widgets(popup.Root).OfType<Portrait>().Single();
        Assert.Equal(("C", figure, backdrop), (popup.rank.Text, portrait.Figure.Sprite, portrait.Backdrop.Sprite));
        // Lines go factor by factor, the flat bonus before the percentage, and zeros are skipped.
        // Index 1 gives both 3 and 12.5%, index 4 gives -1, so negative values are kept.
        Assert.Equal("反射因子 : 3\n反射因子 : 12.5%\n心神因子 : -1\n", popup.attribute.Text);
        // Bonuses, skills and successors each have an entry here, so none of the three texts for
        // an empty list may appear.
        Assert.False(driver.Sees("没有"));

        // The successor's button joins its name with the entry of nextPoint at the same index,
        // here 30 shown as 30%.
        driver.Click("凡胎\n30%");
        Assert.All(["没有任何加成", "没有附带技能", "没有后续血统"], text => Assert.True(driver.Sees(text)));
        // The skill and successor of the first lineage must be gone, or the popup would credit
        // them to 凡胎.
        Assert.Empty(driver.Views<SkillNode>());
        Assert.Empty(driver.Views<LineageNode>());
    }

    [Fact]
    public void AnItemListsOnlyWhatItChanges()
    {
        // Only five figures are set. Factors come first and end in "%", while the other
        // percentages end in " % " with a space on both sides, so the expected text depends on
        // exact spacing.
        EquipmentInfoPanel.Open(
            new Equipment { pointpctShow = [0, 0, 5, 0, 0], hpMaxpctShow = 10, defenseShow = -4, damageDefenseShow = 2, dodgeShow = 3 });
        var popup = driver.Window<EquipmentInfoPanel>();
        Assert.Equal(
            "体能因子 : 5%\n生命值上限百分比 : 10 % \n防御力 : -4\n最终伤害减免 : 2\n闪避率 : 3 % \n", popup.attribute.Text);

        EquipmentInfoPanel.Open(Fixture.Get<Equipment>("铁剑"));
        // The variable from the first Open is read again: the second item must replace the old
        // list with the empty text, not add to it.
        Assert.Equal("没有任何加成", popup.attribute.Text);
        driver.Click("重击\nD");
        var skill = driver.Window<SkillInfoPanel>();
        // Cooldown and wind-down are printed with two decimals and an "s", so zero reads 0.00s,
        // while the mana cost is a bare number.
        Assert.Equal(("5", "4.00s", "0.00s"), (skill.mpText.Text, skill.cdText.Text, skill.winddownText.Text));
    }

    [Fact]
    public void EveryBonusOfAnItemHasItsOwnLabelAndEnding()
    {
        // The figures run from 1 to 23 without a repeat, so two swapped labels or a missing line
        // change the expected text.
        EquipmentInfoPanel.Open(new Equipment
        {
            rank = Rank.B,
            equipmentType = EquipmentType.唯一特殊,
            pointType = PointType.生存,
            hpMaxShow = 1,
            hpMaxpctShow = 2,
            hpRecoveryShow = 3,
            hpRecoverypctShow = 4,
            mpMaxShow = 5,
            mpMaxpctShow = 6,
            mpRecoveryShow = 7,
            mpRecoverypctShow = 8,
            SRPointShow = 9,
            SRPointpctShow = 10,
            MGPointShow = 11,
            MGPointpctShow = 12,
            attackPointShow = 13,
            attackPointpctShow = 14,
            defenseShow = 15,
            defensepctShow = 16,
            MGDefenseShow = 17,
            MGDefensepctShow = 18,
            damageDefensepctShow = 19,
            damageDefenseShow = 20,
            dodgeShow = 21,
            speedShow = 22,
            speedpctShow = 23,
        });

        var popup = driver.Window<EquipmentInfoPanel>();
        Assert.Equal(("B", "唯一特殊", "生存"), (popup.rank.Text, popup.mainType.Text, popup.pointType.Text));
        // The order is fixed by the popup, flat before percentage, except that 最终伤害减免百分比 (19)
        // comes before its flat value (20). Dodge (21) and plain speed (22) carry the percent
        // ending too.
        Assert.Equal(
            "生命值上限 : 1\n生命值上限百分比 : 2 % \n生命恢复 : 3\n生命恢复百分比 : 4 % \n"
            + "魔法值上限 : 5\n魔法值上限百分比 : 6 % \n魔法恢复 : 7\n魔法恢复百分比 : 8 % \n"
            + "物理加成 : 9\n物理加成百分比 : 10 % \n魔法加成 : 11\n魔法加成百分比 : 12 % \n"
            + "攻击最终加成 : 13\n攻击最终加成百分比 : 14 % \n防御力 : 15\n防御力百分比 : 16 % \n"
            + "魔法防御 : 17\n魔法防御百分比 : 18 % \n最终伤害减免百分比 : 19 % \n最终伤害减免 : 20\n"
            + "闪避率 : 21 % \n速度 : 22 % \n速度百分比 : 23 % \n", popup.attribute.Text);
    }

    [Fact]
    public void EveryFigureOfAnEnemyHasItsOwnPlace()
    {
        // The enemy type is left at its default, which the popup shows as 近战. The values 1 to 13
        // are distinct, and the interval of 1.125 shows whether decimals are cut.
        EnemyInfoPanel.Open(new EnemyInfo
        {
            m_name = "石像",
            rank = Rank.B,
            damageType = DamageType.精神,
            cd = 1.125f,
            BP = 1,
            SP = 2,
            teamBP = 3,
            teamSP = 4,
            damage = 5,
            SRPoint = 6,
            MGPoint = 7,
            attackPoint = 8,
            hpMax = 9,
            shield = 10,
            defense = 11,
            MGDefense = 12,
            damageDefense = 13,
        });

        var popup = driver.Window<EnemyInfoPanel>();
        Assert.Equal(("名称：石像", "等级：B", "类型：近战-精神", "1.125"),
            (popup.m_name.Text, popup.rank.Text, popup.fightType.Text, popup.attackCd.Text));
        // The boxes are listed in the order in which the record's figures were set, so box n must
        // read n.
        Assert.Equal([.. Enumerable.Range(1, 13).Select(figure => $"{figure}")],
            new[] { popup.pbp, popup.psp, popup.abp, popup.asp, popup.damage, popup.wlAdd, popup.mgAdd, popup.allAdd,
                popup.hp, popup.shield, popup.def, popup.magicDef, popup.allDef }.Select(text => text.Text));

        // Each figure under its own caption, in the group it belongs to, four to a row, or one row for a group of five.
        var tiles = driver.Widgets(popup.Root).OfType<StatTile>().ToList();
        // Rebuilds the layout as text: for each field that holds tiles, its first label as the
        // heading, then caption and value of each tile. A melee enemy reads 近战 in place of reach,
        // projectile count and spread.
        Assert.Equal(
            "进攻: 伤害 5, 攻击间隔 1.125, 射程 近战, 弹数 近战, 散射 近战, 物理加成 6, 魔法加成 7, 全局加成 8 | "
            + "防守: 生命 9, 护盾 10, 防御 11, 魔法防御 12, 全局减免 13 | 身价: 个人奖励点 1, 个人支线 2, 团队奖励点 3, 团队支线 4",
            string.Join(" | ", driver.Widgets(popup.Root).OfType<Field>().Where(field => field.Tree().OfType<StatTile>().Any())
                .Select(field => $"{Labels(field)[0]}: " + string.Join(", ", field.Tree().OfType<StatTile>()
                    .Select(tile => string.Join(' ', Labels(tile)))))));
        // Rows are counted as distinct heights of the tiles in a grid: eight attack tiles at four
        // to a row make 2, the five for defence stay in 1, and the four rewards fill 1.
        Assert.Equal([2, 1, 1], driver.Widgets(popup.Root).OfType<Grid>().Where(grid => grid.Tree().OfType<StatTile>().Any())
            .Select(grid => grid.Tree().OfType<StatTile>().Select(tile => tile.CanvasBounds.Y).Distinct().Count()));
        Assert.True(driver.Sees("技能", popup.Root) && driver.Sees("只会普通攻击", popup.Root));

        // Labels come in tree order, which is why the first one can serve as the heading of a
        // field.
        static string[] Labels(Widget widget) => [.. widget.Tree().OfType<Label>().Select(label => label.Text)];
    }

    [Fact]
    public void ASkillShowsItsRankAndItsShortDescriptionBesideTheLongOne()
    {
        // Both descriptions are set to different texts, so neither can fill the other's place
        // unnoticed.
        SkillInfoPanel.Open(new Skill { rank = Rank.A, introduce = "长的说明", sintroduce = "短的说明", cd = 1.5f });

        var popup = driver.Window<SkillInfoPanel>();
        Assert.Equal(("A", "长的说明", "短的说明", "1.50s"),
            (popup.rank.Text, popup.introduce.Text, popup.smallintroduce.Text, popup.cdText.Text));
    }

    [Fact]
    public void AnEnemyShowsProjectileFiguresOnlyWhenRangedAndOnlyItsOwnSkills()
    {
        // The damage type is left at its default, shown as 物理, and the ranged type makes the
        // projectile count and reach appear as numbers.
        EnemyInfoPanel.Open(
            new EnemyInfo { enemyType = EnemyType.远程, number = 3, range = 4.5f, skills = [Fixture.Get<Skill>("火球")] });
        var popup = driver.Window<EnemyInfoPanel>();
        Assert.Equal(("类型：远程-物理", "3", "4.5"), (popup.fightType.Text, popup.bulletNum.Text, popup.range.Text));

        EnemyInfoPanel.Open(new EnemyInfo { BP = 1, teamBP = 7, teamSP = 8, skills = [Fixture.Get<Skill>("重击")] });
        // The melee enemy must overwrite the 3 and 4.5 left from the ranged one. The team boxes
        // read 7 and 8, so they don't pick up the personal BP of 1.
        Assert.Equal(("近战", "近战", "7", "8"), (popup.bulletKs.Text, popup.range.Text, popup.abp.Text, popup.asp.Text));
        // Only 重击 may remain; a 火球 here would be a node left from the enemy shown before.
        Assert.Equal(["重击"], driver.Views<SkillNode>().Select(node => node.skill!.m_name));
    }

    [Fact]
    public void AMethodKeepsTheSkillsOfItsLastTwoLevelsToItself()
    {
        var (dot, transcendent, backdrop) = (Art.Get("dot"), Art.Get("grounds/home"), Art.Get("grounds/arena"));
        // Only index 4 of the six portraits differs from the dot, so the popup has to pick that
        // very entry for the figure.
        ImmortalGongfaInfoPanel.Open(new ImmortalGongFa
        {
            m_type = new ImmortalType { m_name = "剑修", playerImage = [dot, dot, dot, dot, transcendent, dot] },
            backImage = backdrop,
            upgradePoint = [1.125f, 0, -2, 0, 0],
            lqSkills = [Fixture.Get<Skill>("火球")],
            zjSkills = [Fixture.Get<Skill>("普攻")],
            yySkills = [Fixture.Get<Skill>("火球")],
            hsSkills = [Fixture.Get<Skill>("重击")],
        });

        var popup = driver.Window<ImmortalGongfaInfoPanel>();
        // Weights are printed as stored, with their decimals and sign, and the three zeros give no
        // line.
        Assert.Equal(("剑修", "破坏因子比重 : 1.125\n体能因子比重 : -2\n"), (popup.gongfaType.Text, popup.attribute.Text));
        var portrait = driver.Widgets(popup.Root).OfType<Portrait>().Single();
        Assert.Equal((transcendent, backdrop), (portrait.Figure.Sprite, portrait.Backdrop.Sprite));
        // The entry of hsSkills, 重击, is held back. A skill listed at two levels is shown twice,
        // not merged, so 火球 appears first and third.
        Assert.Equal(["火球", "普攻", "火球"], driver.Views<SkillNode>().Select(node => node.skill!.m_name));
    }

    [Fact]
    public void AGeneLockShowsItsPointsItsSkillAndOnlyItsFirstSuccessor()
    {
        var (first, second) = (Fixture.Get<GeneLock>("一阶"), Fixture.Get<GeneLock>("未开"));
        // Two successors are given, and the panel has a single node for them, which must hold the
        // first.
        GeneLockPanel.Open(new GeneLock { point = [0, 0, 4, 0, 0], skill = Fixture.Get<Skill>("重击"), next = [first, second] });

        var popup = driver.Window<GeneLockPanel>();
        Assert.Equal(("体能因子 : 4\n", "重击", first), (popup.attribute.Text, popup.skillNode.skill!.m_name, popup.geneLockNode.geneLock));
    }

    [Fact]
    public void ABreakthroughListsItsSixFiguresAsStored()
    {
        ImmortalBreakthroughInfoNodePanel.Open(new ImmortalBreakthrough
        {
            level = ImmortalLevvel.金丹,
            immortalBreakthroughType = ImmortalBreakthroughType.突破类,
            immortalIncrease = 1.5f,
            immortalIncreasePoint = 20,
            immortalProbabilityAdd = 0.05f,
            immortalProbabilityAddPoint = 3,
            immortalSupperProbabilityAdd = 0.125f,
            immortalSupperProbabilityAddPoint = 7,
        });

        var popup = driver.Window<ImmortalBreakthroughInfoNodePanel>();
        Assert.Equal(("金丹", "突破类"), (popup.level.Text, popup.m_type.Text));
        // The plain figures keep their stored fraction, so 0.05 stays 0.05 and isn't turned into
        // 5%. Only the fields ending in Point get a percent sign, as 20 becomes 20%.
        Assert.Equal("修炼增速：1.5\n修炼增速百分比：20%\n小境界突破概率增加：0.05\n小境界突破概率增加百分比：3%"
            + "\n大境界突破概率增加：0.125\n大境界突破概率增加百分比：7%", popup.attribute.Text);
    }

    // A breakthrough has no rank: its price says how rare it is, the side stories only where it asks for some.
    [Theory]
    [InlineData(300, 0, "300 奖励点")]
    [InlineData(300, 2, "300 奖励点 · 2 支线")]
    public void ABreakthroughShowsItsPriceInPlaceOfARank(int bp, int sp, string price)
    {
        ImmortalBreakthroughInfoNodePanel.Open(new ImmortalBreakthrough { BP = bp, SP = sp });
        var popup = driver.Window<ImmortalBreakthroughInfoNodePanel>();
        // The label that holds the rank in other popups carries the price here; with SP at 0 the
        // separator goes along with the second part.
        Assert.Equal(price, popup.rank.Text);
        Assert.True(driver.Sees("修真突破", popup.Root) && driver.Sees("效果", popup.Root));
    }

    [Fact]
    public void ASkillsFiguresSitUnderTheirCaptions()
    {
        SkillInfoPanel.Open(new Skill { mp = 12, cd = 1.5f, winddown = 0.25f });
        var popup = driver.Window<SkillInfoPanel>();
        // Caption and value are joined per tile, so a number under the wrong caption fails even if
        // all three are on screen. Both times get two decimals: 1.5 becomes 1.50s.
        Assert.Equal(["魔法消耗 12", "冷却 1.50s", "收招 0.25s"], driver.Widgets(popup.Root).OfType<StatTile>()
            .Select(tile => string.Join(' ', tile.Tree().OfType<Label>().Select(label => label.Text))));
        Assert.True(driver.Sees("技能", popup.Root) && driver.Sees("效果", popup.Root));
    }
}
