/// <summary>
/// Follows what natives and cultivators buy with their reward points (BP) and plot points (SP), and
/// what their stories tell of it. A native goes for the preferred lineage, then items, then
/// attribute points; a cultivator goes for a breakthrough, then aids, then progress. Most tests set
/// the purse through Shop and read the entries of that visit, while some call GetNormal for the
/// bare list of purchases. Invented lineages and items need an id in the managers' tables before a
/// purchase of them can be told.
/// </summary>
public sealed class ShoppingTests : IDisposable
{
    private readonly Driver driver = Fixture.Start();
    private readonly Player native, cultivator;

    public ShoppingTests()
    {
        var squad = FixtureSquad.Of(PlayerType.原生, PlayerType.修真);
        (native, cultivator) = (squad[0], squad[1]);
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ANativeBuysLineageThenItemsThenPointsAndTellsOfEach()
    {
        var told = Shop(native, 2000, 2);

        Assert.Equal(
        [
            "兑换了<color=#ff8888>武人</color>血统，会武。",
            "在酌情考虑之后，意识到武人和<color=#ff8888>传家玉</color>有着不错的搭配，便买了下来。祖传的。",
            "需要一件称手的武器，挑选之后，购买了<color=#ff8888>木剑</color>。木头的。",
            .. Enumerable.Repeat("装备位还有空位，便购买了<color=#ff8888>布衣</color>来填充。布做的。", 4),
            "兑换了共计1点属性,其中破坏因子0点，反射因子0点，体能因子1点。",
        ], told.Select(entry => entry.introduce));
        // Entries hold ids: lineage 1 is the one just bought and item 3 the jade that goes with
        // it.
        Assert.Equal((1, 3), (told[0].lineage, told[1].nowEquipment));
        // With the first lineage bought, the preference has moved on to its successor.
        Assert.Equal((0, 1, "宗师"), (native.BP, native.SP, native.preference!.m_name));
    }

    [Fact]
    public void ANativesVisitListsEachPurchase()
    {
        // A visit needs a story block to belong to, so one is added here as Shop does.
        native.story.Add(new WorldStory());
        (native.BP, native.SP) = (2000, 2);

        // A purchase is a lineage, an item or a number of points, so the chain of fallbacks prints
        // whichever one it is.
        Assert.Equal(["武人", "传家玉", "木剑", "布衣", "布衣", "布衣", "布衣", "1"],
            UnitManager.GetNormal(native).Select(bought => bought.lineage?.m_name ?? bought.equipment?.m_name ?? $"{bought.point}"));
    }

    [Fact]
    public void OnlyABetterWeaponReplacesTheOld()
    {
        native.preference = null;
        native.AddEquipment(Fixture.Get<Equipment>("木剑"));

        var entry = Assert.Single(Shop(native, 500, 4));
        Assert.Equal("不满足于当前的武器，因此挑选之后，用<color=#ff8888>铁剑</color>,替换了原先的<color=#ff8888>木剑</color>。铁打的。", entry.introduce);
        Assert.Equal((0, 1), (entry.lastEquipment, entry.nowEquipment));

        // With the iron sword in hand and 3 SP, no item at all is bought, so nothing weaker can
        // take its place.
        Assert.DoesNotContain(Shop(native, 500, 3), later => later.nowEquipment >= 0);
    }

    // Nothing of rank B is on sale, so all that is not put aside goes into points: at most 17 of them. With 4 SP left
    // the iron sword, of rank C, is bought first.
    [Theory]
    [InlineData(2001, 19, 10, 1000, 18)]
    [InlineData(1000, 19, 5, 500, 18)]
    [InlineData(1499, 9, 14, 99, 9)]
    [InlineData(1500, 9, 2, 800, 7)]
    [InlineData(1499, 10, 2, 798, 9)]
    public void HalfwayToALineageHalfIsPutAside(int BP, int SP, int points, int BPLeft, int SPLeft)
    {
        // This lineage is out of reach in each row. Nothing is put aside at 1499 BP with 9 SP,
        // hence 14 points and 99 BP left; reaching either 1500 BP or 10 SP is enough to start
        // saving.
        native.preference = Fixture.Get<Lineage>("宗师");
        Shop(native, BP, SP);
        // For 1500 BP, 750 are put aside. The iron sword takes 500 of the other 750 and two points
        // take 200, so 50 + 750 = 800 remain.
        Assert.Equal((points, BPLeft, SPLeft), (native.buyPoint, native.BP, native.SP));
    }

    [Fact]
    public void AChainIsClimbedToItsEnd()
    {
        native.GetPoint(4000, 21);
        // Any other purchase would appear as null in this list, so the two names also show that
        // nothing else was bought.
        Assert.Equal(["武人", "宗师"], UnitManager.GetNormal(native).Select(purchase => purchase.lineage?.m_name));
        Assert.Null(native.preference);
    }

    [Fact]
    public void ADrawThatPicksNoSuccessorEndsTheChain()
    {
        // The only successor has weight 0, so the draw cannot pick it, however large the purse.
        var fighter = new Lineage { BP = 100, next = [Fixture.Get<Lineage>("宗师")], nextPoint = [0] };
        // Sets the preference and registers the lineage in one step; its purchase is told by this
        // id.
        SOManager.Instance.lineageToInt[native.preference = fighter] = 14;

        Assert.Single(Shop(native, 9000, 90), entry => entry.lineage >= 0);
        Assert.Same(fighter, native.preference);
    }

    /// <summary>
    /// The lineage decides which points grow, and the number already bought decides how many. From
    /// 0 a native takes 7 + 7 + 3 = 17 for 1700 BP; from 97 it takes three, which makes 100, and
    /// from 120 none. With 900 BP the purse is the limit, at nine.
    /// </summary>
    [Theory]
    [InlineData("凡胎", 0, new[] { 7, 7, 3, 0, 0 })]
    [InlineData("法师", 0, new[] { 0, 0, 3, 7, 7 })]
    [InlineData("郎中", 0, new[] { 4, 0, 4, 9, 0 })]
    [InlineData("凡胎", 10, new[] { 7, 7, 3, 0, 0 })]
    [InlineData("凡胎", 50, new[] { 5, 5, 2, 0, 0 })]
    [InlineData("凡胎", 80, new[] { 3, 3, 2, 0, 0 })]
    [InlineData("凡胎", 90, new[] { 3, 3, 2, 0, 0 })]
    [InlineData("凡胎", 97, new[] { 1, 1, 1, 0, 0 })]
    [InlineData("凡胎", 120, new[] { 0, 0, 0, 0, 0 })]
    [InlineData("凡胎", 0, new[] { 3, 3, 3, 0, 0 }, 900)]
    public void PointsFollowTheFocusAndThinOutTowardsTheCap(string lineage, int owned, int[] gains, int BP = 2000)
    {
        (native.lineage, native.preference, native.buyPoint) = (Fixture.Get<Lineage>(lineage), null, owned);
        // The starting values are copied first, since only the gain is compared.
        int[] before = [.. native.point.Select(point => point.baseValue)];

        Shop(native, BP, 0);

        Assert.Equal(gains, native.point.Select((point, i) => point.baseValue - before[i]));
        Assert.Equal((owned + gains.Sum(), BP - 100 * gains.Sum()), (native.buyPoint, native.BP));
    }

    [Fact]
    public void BoughtPointsRaiseHealthAtOnceWithoutHealing()
    {
        (native.lineage, native.preference) = (Fixture.Get<Lineage>("凡胎"), null);
        // A wound of 5 makes a refill visible; at full health it could not be told from a rise of
        // the maximum.
        native.hp -= 5;
        var (health, most) = (native.hp, native.hpMax.Value);

        Shop(native, 2000, 0);

        // 7, 7 and 3 points, as in the table above.
        Assert.Equal((health, most + 50), (native.hp, native.hpMax.Value));
    }

    /// <summary>
    /// The first row has too little BP and the second no SP. Either shortage stops the
    /// breakthrough, and without it nothing else may be bought.
    /// </summary>
    [Theory]
    [InlineData(999, 5)]
    [InlineData(5000, 0)]
    public void AMortalWhoCannotPayKeepsEverything(int BP, int SP)
    {
        Assert.Empty(Shop(cultivator, BP, SP));
        Assert.Equal((BP, SP), (cultivator.BP, cultivator.SP));
    }

    [Fact]
    public void ACultivatorBuysEachAidOnceAndTurnsTheRestIntoProgress()
    {
        Assert.Equal(
        [
            "我成功突破到了炼气,",
            "兑换了<color=#ff8888>蒲团</color>修真类兑换，坐得住。",
            "通过兑换天材地宝，丹药和修炼时间等方式，提升了共计230点修为进度",
        ], Shop(cultivator, 1600, 3).Select(entry => entry.introduce));
        Assert.Equal((0, 0), (cultivator.BP, cultivator.SP));

        // The cushion is owned by now, so the whole purse goes into progress and a single entry is
        // told.
        Assert.EndsWith("130点修为进度", Assert.Single(Shop(cultivator, 200, 1)).introduce);
        // An empty purse must tell nothing, not a purchase of zero progress.
        Assert.Empty(Shop(cultivator, 0, 0));
    }

    [Fact]
    public void TheTestPanelsPointsAreSpentAtOnce()
    {
        driver.StartGame().Click("测试");
        driver.Click("每人 2500 奖励点和 1 个 C 级支线剧情");
        // Checked right after the click, with no frame or world in between.
        Assert.Equal(("武人", "炼气"), (native.lineage.m_name, cultivator.immortal!.m_name));
        // The menu points to the life stories, where the purchases are told.
        Assert.True(driver.Sees("新兑换"));
    }

    [Fact]
    public void ALineageItemThatIsWornAlreadyIsNotBoughtAgain()
    {
        var robe = Fixture.Get<Equipment>("布衣");
        (native.lineage, native.preference) = (new Lineage { m_name = "裁缝", equipments = [robe] }, null);
        native.AddEquipment(robe);
        // This opening belongs to items bought to suit a lineage, so a robe bought for a free slot
        // would not count against the test.
        Assert.DoesNotContain(Shop(native, 300, 0), entry => entry.introduce.StartsWith("在酌情考虑之后"));
    }

    [Fact]
    public void ASuccessorIsDrawnByItsWeightInHundredths()
    {
        var look = Fixture.Get<Lineage>("凡胎").playerImage;
        // At 9000 BP neither successor can be bought, so each visit ends with the draw and leaves
        // its result in the preference.
        Lineage common = new() { BP = 9000, playerImage = look }, rare = new() { BP = 9000, playerImage = look };
        var start = new Lineage { next = [common, rare], nextPoint = [99, 1], playerImage = look };
        SOManager.Instance.lineageToInt[start] = 14;

        int rares = 0;
        for (int i = 0; i < 500; i++)
        {
            // The visit moves the preference on to the drawn successor, so it is set back before
            // the next draw.
            native.preference = start;
            UnitManager.GetNormal(native);
            rares += native.preference == rare ? 1 : 0;
        }
        // Only the last of the hundred draws picks the rare one.
        Assert.InRange(rares, 1, 15);
    }

    [Fact]
    public void ABetterItemReplacesTheWeakestAndTheStorySaysWhich()
    {
        (native.lineage, native.preference) = (Fixture.Get<Lineage>("武人"), null);
        // A priority of -1000 puts both below anything on sale. The coin takes the special slot
        // and the rags the general ones, so each kind has something to replace.
        Equipment coin = new() { equipmentType = EquipmentType.唯一特殊, Priority = -1000, m_name = "铜钱" },
            rag = new() { Priority = -1000, m_name = "破布" };
        foreach (var (item, id) in new[] { (coin, 1000), (rag, 1001) })
        {
            item.Init();
            EquipmentManager.Instance.equipmentToInt[item] = id;
        }
        native.AddEquipment(coin);
        // All general slots must be taken, or the robe would fill a free one instead of replacing
        // a rag.
        for (int slot = 0; slot < Player.GeneralSlots; slot++)
            native.AddEquipment(rag);

        // The wooden sword, at 200 BP, is more than is left after the other two.
        Assert.Equal(
        [
            ("在酌情考虑之后，意识到武人和<color=#ff8888>传家玉</color>有着不错的搭配，便买了下来,替换了原先的<color=#ff8888>铜钱</color>。祖传的。", 1000, 3),
            ("购买了<color=#ff8888>布衣</color>,替换了原先的<color=#ff8888>破布</color>。布做的。", 1001, 2),
        ], Shop(native, 400, 1).Select(entry => (entry.introduce, entry.lastEquipment, entry.nowEquipment)));
    }

    [Fact]
    public void ACultivatorBuysOnlyTheAidsOfItsOwnLevel()
    {
        cultivator.immortal = Fixture.Get<Immortal>("筑基");
        // The purse could pay for the cushion, so only the level keeps it from being bought.
        Assert.DoesNotContain(Shop(cultivator, 9000, 9), entry => entry.immortalBreakthrough >= 0);
    }

    [Fact]
    public void ACultivatorAboveEveryAidOnSaleTurnsAllIntoProgress()
    {
        // The high maximum leaves room for all the progress that the purse can buy, so both
        // currencies must end at 0.
        cultivator.immortal = new Immortal { level = ImmortalLevvel.大乘, BPPoint = 50, SPPoint = 30, progressMax = 1_000_000 };
        Assert.EndsWith("修为进度", Assert.Single(Shop(cultivator, 9000, 9)).introduce);
        Assert.Equal((0, 0), (cultivator.BP, cultivator.SP));
    }

    [Fact]
    public void OnlyTheFirstHundredAndOneItemsOfALineageAreConsidered()
    {
        // The items cost nothing and each is better than the one before, so a full pass would end
        // with 99 to 102.
        var stock = Enumerable.Range(1, 102).Select(score => new Equipment { Priority = score, m_name = $"{score}" }).ToList();
        foreach (var item in stock)
        {
            item.Init();
            EquipmentManager.Instance.equipmentToInt[item] = 1000 + item.Priority;
        }
        (native.lineage, native.preference) = (new Lineage { m_name = "行商", equipments = stock }, null);

        // An empty purse is enough for free items and keeps points and other goods out of the
        // visit.
        Shop(native, 0, 0);

        // Each better one replaced the weakest, up to the hundred and first.
        Assert.Equal([98, 99, 100, 101], native.equipmentList.Take(Player.GeneralSlots).Select(item => item!.Priority).Order());
    }

    /// <summary>
    /// Four general items are drawn on each visit, however many more the purse would pay for: a fifth draw of the
    /// finer robe would replace one of the plain ones bought before it.
    /// </summary>
    [Fact]
    public void EachVisitDrawsFourGeneralItems()
    {
        (native.lineage, native.preference) = (Fixture.Get<Lineage>("武人"), null);
        var robe = Fixture.Get<Equipment>("布衣");
        Equipment silk = new() { rank = robe.rank, Priority = 1000, m_name = "锦衣" };
        silk.Init();
        EquipmentManager.Instance.equipmentToInt[silk] = 1000;
        // The finer robe joins the shelf that already holds the plain one, so both can come up in
        // the same draws.
        EquipmentManager.Instance.buyEquipment.Values.Single(shelf => shelf.Contains(robe)).Add(silk);

        // What is drawn varies, so the count of four has to hold over twenty visits.
        for (int visit = 0; visit < 20; visit++)
        {
            // Emptying the general slots gives each visit the same start; otherwise finer robes
            // from the last one would block purchases.
            Enumerable.Range(0, Player.GeneralSlots).ToList().ForEach(native.DelEquipment);
            var told = Shop(native, 9000, 2);
            Assert.Equal(Player.GeneralSlots, told.Count(entry => entry.nowEquipment is 2 or 1000));
        }
    }

    /// <summary>
    /// Sets the purse, replacing what was in it, and runs one visit. The new story block makes the
    /// returned list hold this visit's entries alone. StartShopping takes no player, so it is not
    /// limited to the one passed in.
    /// </summary>
    private static List<StoryData> Shop(Player player, int BP, int SP)
    {
        player.story.Add(new WorldStory());
        (player.BP, player.SP) = (BP, SP);
        UnitManager.Instance.StartShopping();
        return player.story[^1].datas;
    }
}
