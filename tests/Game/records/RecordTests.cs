/// <summary>
/// Checks the rules that the game's records and managers keep: enum numbers, name parsing, prices,
/// ranks, lookups, births and story entries. xUnit builds a new instance for each test case, so the
/// driver is started before the test body runs and disposed after it. The tests then work through
/// the managers' static Instance properties, and several of them add to or replace the managers'
/// lists before asserting. Random picks are tested by drawing many times and checking either the
/// set of results or a range around the expected count.
/// </summary>
public sealed class RecordTests : IDisposable
{
    private readonly Driver driver = Fixture.Start();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void OnlyBonusesThatAreNotZeroBecomeModifiers()
    {
        // The zeros in pointpctShow must become null slots, so the 7 keeps its index 2. The other
        // fields are left at zero and must yield no modifier.
        var buff = new Buff { attackSpeedShow = 5, damageDefensepctShow = -3, dmgShow = 9, pointpctShow = [0, 0, 7, 0, 0] };
        buff.Init();

        // Matches only public fields that hold a single IntModifier, so the pointpct array is
        // checked separately. The names come in the order reflection returns the fields, not the
        // order of the initialiser above.
        var made = typeof(Buff).GetFields().Where(field => field.GetValue(buff) is IntModifier).Select(field => field.Name);
        Assert.Equal(["damageDefensepct", "attackSpeed"], made);
        Assert.Equal((-3, 5), (buff.damageDefensepct!.Value, buff.attackSpeed!.Value));
        Assert.Equal([null, null, 7, null, null], buff.pointpct.Select(modifier => modifier?.Value));
    }

    [Theory]
    [InlineData(typeof(Rank), "E0 D1 C2 B3 A4 S5")]
    [InlineData(typeof(PointName), "破坏因子0 反射因子1 体能因子2 能量因子3 心神因子4")]
    [InlineData(typeof(EquipmentType), "通用0 武器1 唯一特殊2")]
    [InlineData(typeof(SkillTargetFind),
        "自身0 最近敌方1 最低生命值敌方2 最低生命比例敌方3 最高生命值敌方4 最近队友5 最低生命值队友6 最低生命比例队友7 随机敌方8")]
    [InlineData(typeof(SkillTarget), "我方0 友方1 敌方2 任意3 自身额外4")]
    [InlineData(typeof(WorldEventType), "事件0 战斗1 抉择2 驻点3 触发4 无事1000")]
    [InlineData(typeof(SegmentEventType),
        "道具获取0 奖励获取1 战斗2 开启新区域3 纯聊天4 主线任务结束5 跳转新事件6 增加同伴7 触发特殊事件8 无事999")]
    [InlineData(typeof(ImmortalLevvel), "凡人-1 炼气0 筑基1 金丹2 元婴3 化神4 大乘5")]
    public void MembersKeepTheNumbersThatRulesCompareAndCount(Type enumeration, string members)
    {
        // Enum.GetValues orders by unsigned value, which would put 凡人 (-1) last, so the members
        // are sorted again as signed ints. The cast unboxes, so it works only while these enums
        // have int as their underlying type.
        var numbered = Enum.GetValues(enumeration).Cast<object>().OrderBy(member => (int)member);
        Assert.Equal(members, string.Join(' ', numbered.Select(member => $"{member}{(int)member}")));
    }

    [Fact]
    public void AnItemTakesItsIdRankAndNameFromAnAssetNameInThreeParts()
    {
        var item = new Equipment { AssetName = "12_D_淬火短刀" };
        item.Rename();
        Assert.Equal((12, Rank.D, "淬火短刀"), (item.id, item.rank, item.m_name));
        // ThrowsAny also accepts derived exceptions. A name with two parts must fail as a format
        // error, while three parts with an unknown rank letter must fail as an argument error.
        Assert.ThrowsAny<FormatException>(() => new Equipment { AssetName = "12_淬火短刀" }.Rename());
        Assert.ThrowsAny<ArgumentException>(() => new Equipment { AssetName = "12_Z_淬火短刀" }.Rename());
    }

    [Fact]
    public void EachReadOfAPriceIsANewTable()
    {
        IShopGood[] goods =
            [new Equipment { BP = 30, SP = 2 }, new Lineage { BP = 30, SP = 2 }, new ImmortalBreakthrough { BP = 30, SP = 2 }];
        foreach (var good in goods)
        {
            // Changing the returned table and assigning it back must both leave the record alone:
            // the next read still gives 30 and 2, not 1.
            var prices = good.Prices;
            prices[ShopCurrency.BP] = 1;
            good.Prices = prices;
            Assert.Equal(new Dictionary<ShopCurrency, float> { [ShopCurrency.BP] = 30, [ShopCurrency.SP] = 2 }, good.Prices);
        }
    }

    [Fact]
    public void ABirthStepTellsAnyOfItsMiddleLines()
    {
        var step = new Experience { prefix = "起", introduce = ["甲", "乙", "丙"], suffix = "终" };
        var told = Enumerable.Range(0, 300).Select(_ => step.GetRandomIntroduce()).GroupBy(text => text).ToDictionary(
            group => group.Key, group => group.Count());
        // The default string comparer follows the current culture, and the expected order is that
        // of the code points; a pinyin collation would put 甲 before 乙.
        Assert.Equal(["起\n丙\n终", "起\n乙\n终", "起\n甲\n终"], told.Keys.Order());
        // An even choice among three lines gives about 100 each in 300 draws. The margin of 40 is
        // nearly five standard deviations, so chance rarely breaks it, but a clear bias does.
        Assert.All(told.Values, count => Assert.InRange(count, 60, 140));
    }

    /// <summary>
    /// With the rank held at S, being in a fight adds 5 to either target, and 自身 stands 8 above
    /// 最低生命值敌方.
    /// </summary>
    [Theory]
    [InlineData(SkillTargetFind.自身, 60, 55)]
    [InlineData(SkillTargetFind.最低生命值敌方, 52, 47)]
    public void SkillsSortByRankPriorityAndTarget(SkillTargetFind target, int inFight, int otherwise)
    {
        var skill = new Skill { rank = Rank.S, skillTargetFind = target };
        Assert.Equal((inFight, otherwise), (skill.GetRealPriority(true), skill.GetRealPriority(false)));
    }

    [Fact]
    public void PointsMapToGradesByPowersOfThree()
    {
        // Both edges of each band are tried: below 1 is E, 1 to 2 D, 3 to 8 C, 9 to 26 B, 27 to 80
        // A, and 81 or more S.
        Assert.Equal("EEDDCCBBAAS",
            string.Concat(new[] { -5, 0, 1, 2, 3, 8, 9, 26, 27, 80, 81 }.Select(EquipmentManager.PointToRank)));
        // The largest grades are taken out first: 100 is one 81, two 9s and one 1, hence 1S2B1D.
        // Zero and negative points give an empty string.
        Assert.Equal(["", "", "1C1D", "2A", "1S", "1S2B1D"],
            new[] { -3, 0, 4, 54, 81, 100 }.Select(PlayerInfoManager.PointToString));
    }

    [Fact]
    public void TheShelvesHoldOnlyWhatIsOnSaleAndItemsWeighByFocus()
    {
        var items = EquipmentManager.Instance;
        Assert.Equal("铁剑", items.GetRanEquipment(3, PointType.物理, EquipmentType.武器)?.m_name);
        Assert.Null(items.GetRanEquipment(3, PointType.魔法, EquipmentType.武器));
        Assert.Null(items.GetRanEquipment(3, PointType.物理, EquipmentType.唯一特殊));

        var ofEachFocus = Enum.GetValues<PointType>().Select(focus => new Equipment { rank = Rank.B, pointType = focus });
        // The weights follow the numeric order of PointType, and the appended null shows that a
        // missing item weighs 0 instead of throwing.
        Assert.Equal([56, 33, 49, 0], ofEachFocus.Append(null).Select(item => items.GetWeight(item, PointType.物理)));
    }

    [Fact]
    public void ACatalogueDrawCanGiveAnyOfItsChoices()
    {
        var (items, records) = (EquipmentManager.Instance, SOManager.Instance);
        // The key joins rank, focus and kind. The draw below passes 8 points, the top of the C
        // band, so it reaches this list.
        items.buyEquipment["C_物理_武器"].Add(new Equipment { m_name = "铜剑" });
        records.gongfas.Add(new ImmortalGongFa { m_name = "刀诀" });

        // Joining both names tests two picks at once. With four even pairs, 200 draws practically
        // never miss one.
        var drawn = Enumerable.Range(0, 200).Select(_ => items.GetRanEquipment(8, PointType.物理, EquipmentType.武器)!.m_name
            + records.GetImmortalGongfa().m_name).ToHashSet();

        Assert.Equal(["铁剑刀诀", "铁剑剑诀", "铜剑刀诀", "铜剑剑诀"], drawn.Order());
    }

    [Fact]
    public void AFightMadeFromAGroupAlwaysHappensAndSaysNothing()
    {
        List<enemyNode> group = [new() { number = 2 }];
        var fight = new SegmentEvent(group);
        Assert.Equal((SegmentEventType.战斗, 100f, SegmentEventFireType.概率, 0f), (fight.segmentEventType, fight.probability,
            fight.segmentEventFireType, fight.addProbability));
        // The event holds the very list it was given, so later changes to the group show in the
        // fight.
        Assert.Same(group, fight.monsterNode);
        // The pattern [] does not match null, so these lists must exist and be empty.
        Assert.True(fight.text is [] && fight.untext is [] && fight.worldEvents is [] && fight.variableNodes is []);
    }

    [Fact]
    public void AnAssetIsFoundByItsNameAndTheFirstOfThatNameMustBeOfTheKindAsked()
    {
        var records = SOManager.Instance;
        // Both go in after the fixture's own 木剑, so lookups by that name meet the earlier one
        // first.
        records.assetRecords.AddRange(new Equipment { AssetName = "木剑" }, new Skill { AssetName = "木剑" });
        Assert.Same(Fixture.Get<Equipment>("木剑"), records.Get<Equipment>("木剑"));
        Assert.Null(records.Get<Equipment>("铜剑"));
        // The lookup settles on the first name match and then casts it; it does not go on to the
        // Skill of the same name.
        Assert.Throws<InvalidCastException>(() => records.Get<Skill>("木剑"));
        Assert.Equal(["木剑", "铁剑", "布衣", "传家玉", "木剑"], records.GetSOType<Equipment>().Select(item => item.AssetName));
    }

    [Fact]
    public void NamesComeFromTheWholeTablesButForTheirLastEntries()
    {
        var origins = PlayerInfoManager.Instance;
        Assert.Equal([(508, 506), (551, 528), (1255, 1137)],
            new[] { origins.xing, origins.mingNan, origins.mingNv }.Select(table => (table.Length, table.Distinct().Count())));

        // Enough draws that missing an available name by chance is very unlikely, which lets the
        // next lines demand exact sets.
        var names = Enumerable.Range(0, 20_000).Select(_ => origins.GetManName()).ToList();
        // Given names here have two characters, so cutting off the last two leaves the surname,
        // whatever its length.
        Assert.Equal(origins.xing.ToHashSet(), names.Select(name => name[..^2]).ToHashSet());
        Assert.Equal(["田锦"], origins.mingNan.Except(names.Select(name => name[^2..])));
    }

    [Fact]
    public void ABirthTellsThreeStepsAndAddsTheirPoints()
    {
        var player = UnitManager.Instance.CreatePlayer();
        // Copies the numbers out first, since the birth changes the player's points and only the
        // differences are compared.
        int[] before = [.. player.point.Select(point => point.Value)];

        PlayerInfoManager.Instance.GetBirth(player);

        Assert.Equal([1, 2, 3, 0, 0], player.point.Select((point, i) => point.Value - before[i]));
        Assert.True(player.story[^1].isBirth);
        // A step's text is prefix, drawn line and suffix joined by line breaks, so a step with a
        // blank prefix and suffix still keeps both breaks.
        Assert.Equal([("甲\n乙\n丙", 0), ("\n丁\n", 1), ("\n戊\n", 2)],
            player.story[^1].datas.Select(entry => (entry.introduce, entry.experience)));
    }

    [Fact]
    public void OneGenderInTenIsRare()
    {
        var player = UnitManager.Instance.CreatePlayer();
        int before = player.point[4].Value;

        for (int i = 0; i < 2000; i++)
            PlayerInfoManager.Instance.GetGender(player);

        // Only the rare gender gives this point.
        Assert.InRange(player.point[4].Value - before, 160, 240);
    }

    /// <summary>
    /// A value of exactly 0.3 either way still counts as the middle, icon 8; 0.31 already leaves
    /// it.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0.3f, 8)]
    [InlineData(-0.31f, 0.31f, 1)]
    [InlineData(0.5f, -0.5f, 3)]
    public void AlignmentIconsFormAGrid(float law, float good, int icon)
    {
        var origins = PlayerInfoManager.Instance;
        origins.decisionSprite = [.. Enumerable.Range(0, 9).Select(i => Sprite.FromFile($"{i}.svg"))];
        Assert.Same(origins.decisionSprite[icon], origins.GetDecisionSprite(new Vector2(law, good)));
    }

    /// <summary>
    /// The good ending needs a goodness above 0 and a good line to use. Otherwise the evil ending
    /// is taken if there is one, and failing that the text stays as it is, so 0 falls on the evil
    /// side.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "善", "恶", "起善")]
    [InlineData(0, "善", "恶", "起恶")]
    [InlineData(1, null, "恶", "起恶")]
    [InlineData(-1, "善", null, "起")]
    public void ASnippetEndsAsSuitsTheCharacter(float goodness, string? good, string? evil, string expected)
    {
        var player = UnitManager.Instance.CreatePlayer();
        player.decision[1] = goodness;
        var snippet = new EventStoryNode
        {
            introduce = ["起"],
            enemy = Fixture.Get<EnemyInfo>("山贼"),
            sl = good == null ? [] : [good],
            xe = evil == null ? [] : [evil],
        };

        var entry = new StoryData(snippet, player);

        Assert.Equal((expected, 1, -1), (entry.introduce, entry.enemy, entry.lineage));
    }

    [Fact]
    public void AStoryEntryKeepsTheNumbersOfTheRecordsItNames()
    {
        var locks = PlayerInfoManager.Instance.initGeneLock;
        var (sword, robe) = (Fixture.Get<Equipment>("铁剑"), Fixture.Get<Equipment>("布衣"));
        // The cast on null picks the equipment overload, as a bare null would not say which is
        // meant. The GeneLock made here is not in initGeneLock, so it has no place and must give
        // -1.
        StoryData[] entries =
        [
            new("字"), new("锁", locks[1]), new("锁", locks[0]), new("锁", new GeneLock()), new("得", (Equipment?)null),
            new("换", sword, null), new("换", sword, robe), new("血", Fixture.Get<Lineage>("宗师")),
            new("敌", Fixture.Get<EnemyInfo>("山贼")), new("破", Fixture.Get<ImmortalBreakthrough>("蒲团")),
        ];

        // Experience, lineage, the item given up and the one gained, enemy, gene lock by its place, breakthrough.
        Assert.Equal(
        [
            (-1, -1, -1, -1, -1, -1, -1), (-1, -1, -1, -1, -1, 1, -1), (-1, -1, -1, -1, -1, 0, -1), (-1, -1, -1, -1, -1, -1, -1),
            (-1, -1, -1, -1, -1, -1, -1), (-1, -1, 1, -1, -1, -1, -1), (-1, -1, 1, 2, -1, -1, -1), (-1, 2, -1, -1, -1, -1, -1),
            (-1, -1, -1, -1, 1, -1, -1), (-1, -1, -1, -1, -1, -1, 1),
        ], entries.Select(entry => (entry.experience, entry.lineage, entry.lastEquipment, entry.nowEquipment, entry.enemy,
            entry.geneLock, entry.immortalBreakthrough)));
    }

    [Fact]
    public void AWomansNameTakesAFemaleGivenNameButNeverTheLast()
    {
        var origins = PlayerInfoManager.Instance;
        var given = Enumerable.Range(0, 20_000).Select(_ => origins.GetWomanName()[^2..]).ToHashSet();
        Assert.Equal(["书萍"], origins.mingNv.Except(given));
        // The first argument is the allowed superset, so a name drawn from outside the female
        // table fails here.
        Assert.Subset(origins.mingNv.ToHashSet(), given);
    }

    [Fact]
    public void TheDesignersAidsTellABirthAndListTheSkills()
    {
        driver.Type("", Key.P);
        // The three birth texts are run together with nothing between them; the blank line comes
        // from 丁's closing break meeting 戊's opening one.
        Assert.Equal("甲\n乙\n丙\n丁\n\n戊\n", driver.Logged[^1].Text);

        SOManager.Instance.initSkill.Add(new Skill { id = 9, m_name = "示", introduce = "说明", sintroduce = "小字" });
        var table = PlayerInfoManager.Instance.LsOutSkill().Split('\n');
        Assert.Equal("id&名称&等级&介绍&小字介绍&优先级&魔法消耗&冷却时间&技能后摇", table[0]);
        // One header plus one row per skill, so a trailing line break would add an empty piece and
        // fail.
        Assert.Equal(SOManager.Instance.initSkill.Count + 1, table.Length);
        Assert.Contains("300001&普攻&E&无&无&0&0&1&0.2", table);
        // Fields left unset print their defaults, such as rank E, whose number is 0.
        Assert.Contains("9&示&E&说明&小字&5&0&0&0", table);
    }
}
