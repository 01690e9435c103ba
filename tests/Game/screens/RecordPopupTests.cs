public sealed class RecordPopupTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ALineageListsItsBonusesAndLeadsToItsSuccessor()
    {
        LineageInfoPanel.Open(new Lineage
        {
            point = [0, 3, 0, 0, -1],
            pointPercentage = [0, 12.5f, 0, 0, 0],
            skill = [Fixture.Get<Skill>("重击")],
            next = [Fixture.Get<Lineage>("凡胎")],
            nextPoint = [30],
        });
        var popup = driver.Window<LineageInfoPanel>();
        Assert.Equal("反射因子 : 3\n反射因子 : 12.5%\n心神因子 : -1\n", popup.attribute.Text);
        Assert.False(driver.Sees("没有"));

        driver.Click("凡胎\n30%");
        Assert.All(["没有任何加成", "没有附带技能", "没有后续血统"], text => Assert.True(driver.Sees(text)));
        Assert.Empty(driver.Views<SkillNode>());
        Assert.Empty(driver.Views<LineageNode>());
    }

    [Fact]
    public void AnItemListsOnlyWhatItChanges()
    {
        EquipmentInfoPanel.Open(
            new Equipment { pointpctShow = [0, 0, 5, 0, 0], hpMaxpctShow = 10, damageDefenseShow = 2, dodgeShow = 3 });
        var popup = driver.Window<EquipmentInfoPanel>();
        Assert.Equal("体能因子 : 5%\n生命值上限百分比 : 10 % \n最终伤害减免 : 2\n闪避率 : 3 % \n", popup.attribute.Text);

        EquipmentInfoPanel.Open(Fixture.Get<Equipment>("铁剑"));
        Assert.Equal("没有任何加成", popup.attribute.Text);
        driver.Click("重击\nD");
        var skill = driver.Window<SkillInfoPanel>();
        Assert.Equal(("5", "4.00s", "0.00s"), (skill.mpText.Text, skill.cdText.Text, skill.winddownText.Text));
    }

    [Fact]
    public void AnEnemyShowsProjectileFiguresOnlyWhenRangedAndOnlyItsOwnSkills()
    {
        EnemyInfoPanel.Open(
            new EnemyInfo { enemyType = EnemyType.远程, number = 3, range = 4.5f, skills = [Fixture.Get<Skill>("火球")] });
        var popup = driver.Window<EnemyInfoPanel>();
        Assert.Equal(("类型：远程-物理", "3", "4.5"), (popup.fightType.Text, popup.bulletNum.Text, popup.range.Text));

        EnemyInfoPanel.Open(new EnemyInfo { BP = 1, teamBP = 7, teamSP = 8, skills = [Fixture.Get<Skill>("重击")] });
        Assert.Equal(("近战", "近战", "7", "8"), (popup.bulletKs.Text, popup.range.Text, popup.abp.Text, popup.asp.Text));
        Assert.Equal(["重击"], driver.Views<SkillNode>().Select(node => node.skill!.m_name));
    }

    [Fact]
    public void AMethodKeepsTheSkillsOfItsLastTwoLevelsToItself()
    {
        ImmortalGongfaInfoPanel.Open(new ImmortalGongFa
        {
            m_type = Fixture.Get<ImmortalType>("剑修"),
            upgradePoint = [1.15f, 0, 0, 0, 0],
            lqSkills = [Fixture.Get<Skill>("火球")],
            yySkills = [Fixture.Get<Skill>("普攻")],
            hsSkills = [Fixture.Get<Skill>("重击")],
        });

        Assert.Equal("破坏因子比重 : 1.15\n", driver.Window<ImmortalGongfaInfoPanel>().attribute.Text);
        Assert.Equal(["火球", "普攻"], driver.Views<SkillNode>().Select(node => node.skill!.m_name));
    }

    [Fact]
    public void AGeneLockShowsItsPointsItsSkillAndOnlyItsFirstSuccessor()
    {
        var (first, second) = (Fixture.Get<GeneLock>("一阶"), Fixture.Get<GeneLock>("未开"));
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
        Assert.Equal("修炼增速：1.5\n修炼增速百分比：20%\n小境界突破概率增加：0.05\n小境界突破概率增加百分比：3%"
            + "\n大境界突破概率增加：0.125\n大境界突破概率增加百分比：7%", popup.attribute.Text);
    }
}
