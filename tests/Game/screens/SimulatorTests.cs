/// <summary>
/// Plays the battle simulator through its window: entries are put on two sides, a fight is started,
/// and the results, the tries left and the state of the real squad are checked. The constructor
/// starts a game and opens the simulator, so each test begins there with four tries and two empty
/// sides. Most steps click captions within one side's root, because both sides carry the same
/// buttons. Characters and enemies come from shared pools, whose active counts show whether one was
/// handed back.
/// </summary>
public sealed class SimulatorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already under way when
    /// the constructor clicks its way into the simulator.
    /// </summary>
    private readonly Driver driver = Fixture.Start().StartGame();
    private readonly SimulationBattlePanel simulator;

    public SimulatorTests()
    {
        driver.Click("模拟战");
        simulator = driver.Window<SimulationBattlePanel>();
    }

    private static UnitManager Squad => UnitManager.Instance;

    /// <summary>
    /// Searched again at each use, so its disabled state is that of the moment. Single fails if the
    /// caption is missing or appears twice.
    /// </summary>
    private Button TopUp => driver.Widgets(simulator.Root).OfType<Button>().Single(button => button.Caption.Text == "补充次数");

    /// <summary>
    /// The active flags in list order: the ferry's ground first, the arena's second. The sequence
    /// is lazy and reads the flags when it is compared.
    /// </summary>
    private static IEnumerable<bool> Grounds => WorldManager.Instance.fightGrids.Select(ground => ground.Active);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TriesAreToppedUpOnlyWhenLowAndNoneMeansNoFight()
    {
        Assert.True(TopUp.IsDisabled);
        // Four tries less four leaves none, which makes the top-up available and the fight
        // refused.
        GameManager.Instance.AddArenaNumber(-4);
        Assert.False(TopUp.IsDisabled);
        driver.Click("开始战斗");
        Assert.True(driver.Sees("剩余次数不足"));
        Assert.Equal((false, "0"), (Squad.isFight, simulator.number.Text));

        driver.Click("补充次数");
        // The click brings 0 to 2, at which the button is disabled. The method is therefore called
        // directly, to show that it too adds nothing at 2.
        simulator.AddNumber();
        Assert.Equal(("2", true), (simulator.number.Text, TopUp.IsDisabled));

        // Using one of the 2 tries leaves 1, which is low enough again, and the click then adds
        // two to make 3.
        GameManager.Instance.UseArenaNumber();
        Assert.False(TopUp.IsDisabled);
        driver.Click("补充次数");
        Assert.Equal("3", simulator.number.Text);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AFightWithAnEmptySideIsRefusedAndCostsNoTry(bool firstSide, bool secondSide)
    {
        if (firstSide)
            Pick("＋敌人", "木桩", side: 0);
        if (secondSide)
            Pick("＋敌人", "木桩", side: 1);
        driver.Click("开始战斗");

        // The refusal must come before the try is spent: the count still reads 4, and the
        // simulator stays open for the missing side to be filled.
        Assert.True(driver.Sees("两队都要有人上场"));
        Assert.Equal((false, "4"), (Squad.isFight, simulator.number.Text));
        Assert.True(driver.IsOpen(EWindowId.SimulationBattlePanel));
    }

    [Fact]
    public void ANoticeHereLeavesTheTriesInViewAndElsewhereHangsUnderTheHeading()
    {
        driver.Click("开始战斗");
        driver.Step(30);
        // The upper limit takes off the notice's own height, so its lower edge also stays above
        // the fight button and not just its top.
        Assert.InRange(NoticeBounds().Y, Bounds("补充次数").Max.Y, Bounds("开始战斗").Y - NoticeBounds().Height);

        driver.Click(simulator.Root.Tree().OfType<CloseButton>().First());
        UIManager.Instance.MessageNotice("别处", 1);
        driver.Step(30);
        // Under the heading and clear of the corner buttons above it.
        var corner = driver.Widgets().OfType<IconButton>().First(button => button.Tree().OfType<Label>().Any(label => label.Text == "保存"));
        // The top must lie below the save button's lower edge and within the upper quarter of the
        // canvas.
        Assert.InRange(NoticeBounds().Y, corner.CanvasBounds.Max.Y, Canvas.Extent.Y / 4);

        Rect Bounds(string caption) => driver.Widgets().First(widget => widget is Label label && label.Text == caption).CanvasBounds;

        // The last notice in the list is the one measured, because an earlier one may still be on
        // the stage.
        Rect NoticeBounds() => driver.Views<Notice>()[^1].Root.CanvasBounds;
    }

    [Fact]
    public void TheCreatorTakesEveryStepOnTheWay()
    {
        // The creator opened from the second side's button must add its character to that side,
        // which the entry looked up below confirms.
        driver.Click("＋轮回者", simulator.teams[1].Root);
        Pick("更换血统", "宗师");
        Pick("更换基因锁", "一阶");
        Pick("选择4", "木剑");
        Pick("选择0", "布衣");
        // Slot 0 was filled just before, so clearing it must take off that item and leave the one
        // in slot 4. The list checked below keeps its six places, with null in the empty ones.
        driver.Click("清空0");
        driver.Click("加入队伍");
        var entry = simulator.teams[1].nodes.Single();
        Assert.Equal(("B-宗师", "一阶"), (entry.rankText.Text, entry.numberText.Text));
        Assert.Equal(entry.player!.m_name, entry.player.Owner.Name);
        driver.Click("详情", entry.Root);
        Assert.Same(entry.player, driver.Window<PlayerIntroducePanel>().player);
        driver.Click(CloseButton.Id);
        // The skills are compared in order, so a step of the way that was skipped, repeated or
        // taken out of turn would change the list.
        Assert.Equal(["普攻", "重击"], entry.player!.buySkills.Select(skill => skill.m_name));
        Assert.Equal([null, null, null, null, "木剑", null], entry.player.equipmentList.Select(item => item?.m_name));

        driver.Click("＋轮回者", simulator.teams[0].Root);
        driver.Click("修真");
        Assert.Equal(["凡人", "炼气", "筑基"], simulator.immortalLevelDropdown.Options);
        Assert.Equal("筑基", simulator.immortalLevelDropdown.Caption);
        // The dropdown starts at its last realm, so the loop goes down to the first and back up.
        // The first click opens the list and the second picks from it, and the caption must follow
        // both times. The character is then made at the realm picked last.
        foreach (string realm in (string[])["凡人", "筑基"])
        {
            driver.Click(simulator.immortalLevelDropdown);
            driver.Click(realm);
            Assert.Equal(realm, simulator.immortalLevelDropdown.Caption);
        }
        driver.Click("加入队伍");
        entry = simulator.teams[0].nodes.Single();
        Assert.Equal("筑基", entry.rankText.Text);
        Assert.Equal(["普攻", "火球"], entry.player!.buySkills.Select(skill => skill.m_name));

        // Counted after both characters were made, so removing one entry must lower the pool's
        // active count by exactly one.
        int taken = ObjectPoolManager.Instance.playerPool.ActiveCount;
        driver.Click("移除", entry.Root);
        Assert.Equal((0, taken - 1), (simulator.teams[0].nodes.Count, ObjectPoolManager.Instance.playerPool.ActiveCount));
    }

    [Theory]
    [InlineData("lineage")]
    [InlineData("realm")]
    [InlineData("gene lock")]
    public void WhatCannotBeReachedMakesNobody(string kind)
    {
        driver.Click("＋轮回者");
        if (kind == "lineage")
        {
            // The chosen lineage leads back to an unnamed one and from there to itself. A walk
            // along lastLineage never meets a beginning, so the search has to notice the circle in
            // order to end.
            var circular = new Lineage { m_name = "远方" };
            circular.lastLineage = new Lineage { lastLineage = circular };
            simulator.lineageNode.Init(circular);
        }
        else if (kind == "realm")
        {
            driver.Click("修真");
            // The list is swapped for a realm name that the chosen method does not have, which the
            // player could not do by clicking.
            simulator.immortalLevelDropdown.Options = ["远方"];
        }
        else
        {
            // The starting lock leads only to itself, while the chosen lock is a separate object
            // that nothing points to. The search must end without finding it.
            Squad.newNpcGeneLock = new GeneLock();
            Squad.newNpcGeneLock.next = [Squad.newNpcGeneLock];
            simulator.geneLockNode.Init(new GeneLock { m_name = "远方" });
        }
        // Taken before the attempt. A character that was drawn from the pool and then could not be
        // finished has to be back in it for the count to match.
        int taken = ObjectPoolManager.Instance.playerPool.ActiveCount;
        driver.Click("加入队伍");

        Assert.True(driver.Sees("无法达到远方"));
        Assert.Empty(simulator.teams.SelectMany(side => side.nodes));
        Assert.Equal(taken, ObjectPoolManager.Instance.playerPool.ActiveCount);
    }

    [Fact]
    public void ALostFightLeavesNoTraceOnTheSquadAndCanBeFoughtAgain()
    {
        // ToList reads the health now. Left lazy, the query would run at the final comparison and
        // compare the squad with itself.
        var before = Squad.players.Concat(Squad.unSelectedPlayers).Select(member => (member, member.hp)).ToList();
        driver.Click("＋轮回者", simulator.teams[0].Root);
        driver.Click("加入队伍");
        var victim = simulator.teams[0].nodes[0].player!;
        Pick("＋敌人", "山贼", side: 1);
        // An entry starts at one, so adding nine sets ten bandits against the lone character, who
        // is meant to lose.
        simulator.teams[1].nodes[0].AddNumber(9);

        // The second round begins from what the first one left behind, so the checks at the top of
        // the loop also prove that the grounds and the character were put back.
        for (int fight = 1; fight <= 2; fight++)
        {
            // The ferry until the fight, the arena during it.
            Assert.Equal([true, false], Grounds);
            Assert.False(victim.Owner.IsActiveInTree);
            driver.Click("开始战斗");
            Assert.Equal([false, true], Grounds);
            Assert.True(victim.Owner.IsActiveInTree);
            // The arena must stand alone during the fight: neither the menu nor the simulator is
            // open, and no squad member is shown.
            Assert.False(driver.IsOpen(EWindowId.MainPanel) || driver.IsOpen(EWindowId.SimulationBattlePanel)
                || Squad.players.Any(member => member.Owner.IsActiveInTree));

            driver.Until(() => driver.IsOpen(EWindowId.SimulationFightDataPanel), seconds: 120);
            Assert.Equal("队伍2", driver.Window<SimulationFightDataPanel>().winTeam.Text);
            // The character's fall in the simulator must not enter the squad's list of the dead.
            Assert.Empty(Squad.diePlayers);
            driver.Click("返回");
            driver.Wait(1);
            Assert.False(driver.IsOpen(EWindowId.SimulationFightDataPanel));
            // Each fight costs one of the four tries: 3 are left after the first and 2 after the
            // second.
            Assert.Equal($"{4 - fight}", simulator.number.Text);
            // The fallen stands up whole for the next fight.
            Assert.Equal((false, victim.hpMax.Value), (victim.HasFallen, victim.hp));
        }

        driver.Click(CloseButton.Id);
        // Finding this button proves that closing the simulator brought the main menu back within
        // reach.
        Assert.True(driver.TryClick("队伍"));
        Assert.Equal(before, Squad.players.Concat(Squad.unSelectedPlayers).Select(member => (member, member.hp)));
        Assert.True(Squad.players.All(member => member.Owner.IsActiveInTree));
        // Checked after the simulator is closed, by which time its enemies must have gone back to
        // the pool.
        Assert.Equal(0, ObjectPoolManager.Instance.enemyPool.ActiveCount);
    }

    [Theory]
    [InlineData(0, "队伍1")]
    [InlineData(1, "队伍2")]
    public void TheSideLeftStandingIsNamedTheWinner(int bandits, string winner)
    {
        Pick("＋敌人", "山贼", side: bandits);
        // The dummy takes the other side: with bandits at 0 it goes to 1, and the other way round.
        // Running both ways shows that the winner follows from who is left and not from the order
        // of the sides.
        Pick("＋敌人", "木桩", side: 1 - bandits);
        driver.Click("开始战斗");
        driver.Until(() => !Squad.isFight);

        Assert.Equal(winner, driver.Window<SimulationFightDataPanel>().winTeam.Text);
        // Sides are counted from 0 in the list but from 1 on the screen, so bandits on side 0 read
        // as 1队. The single row also shows that the beaten dummy is not listed.
        Assert.Equal([$"{bandits + 1}队山贼"],
            driver.Views<SimulationFightDataNode>().Select(row => row.teamText.Text + row.m_name.Text));

        // A side keeps its own colour: on its heading, on the winner's name and on its rows among the results.
        var headings = new[] { "队伍1", "队伍2" }.Select(name => driver.Widgets(simulator.Root).OfType<Label>().Single(label => label.Text == name).Color).ToArray();
        // The colours must differ first, or the comparisons below would pass even for the wrong
        // side.
        Assert.NotEqual(headings[0], headings[1]);
        var results = driver.Window<SimulationFightDataPanel>();
        Assert.Equal(headings[bandits], results.winTeam.Color);
        Assert.All(driver.Views<SimulationFightDataNode>(), row => Assert.Equal(headings[bandits], row.teamText.Color));
    }

    [Fact]
    public void ALineageThatDescendsFromItselfIsTakenAlone()
    {
        var hero = Squad.players[0];
        var founder = new Lineage { m_name = "始祖", point = [0, 0, 0, 0, 0], pointPercentage = [0, 0, 0, 0, 0] };
        // The lineage is its own predecessor, so a climb to the first ancestor would go round for
        // ever. The expected result is that the hero takes this one lineage and the call returns
        // true.
        founder.lastLineage = founder;

        Assert.True(hero.TryGrowInto(founder));
        Assert.Equal((PlayerType.原生, founder), (hero.playerType, hero.lineage));
    }

    // Only a new game clears the field of the simulator's characters; a load leaves them be.
    [Theory]
    [InlineData("新的旅程", false)]
    [InlineData("读取存档", true)]
    public void ANewGameFromTheTitleHidesTheSimulatorsCharacters(string button, bool stillShown)
    {
        driver.Click("＋轮回者", simulator.teams[0].Root);
        driver.Click("加入队伍");
        var character = simulator.teams[0].nodes[0].player!;
        driver.Click(CloseButton.Id);
        // Shown by hand, so that whatever the title's button does to the figure is visible in the
        // flag afterwards.
        character.Owner.Active = true;
        UIManager.Instance.OpenWindow(EWindowId.LoginPanel);
        driver.Click(button);

        Assert.Equal(stillShown, character.Owner.Active);
    }

    // The fight is game time: at four times the speed it is over in a quarter of the real time.
    [Fact]
    public void AFightTakesTheSameGameTimeAtAHigherSpeed()
    {
        Pick("＋敌人", "山贼", side: 0);
        Pick("＋敌人", "木桩", side: 1);
        List<(float Game, float Real)> lengths = [];
        foreach (float speed in (float[])[1, 4])
        {
            // The speed is set before the fight starts, so the whole measured span runs at one
            // speed. The entries stay in place, and the same two sides meet again.
            Time.Scale = speed;
            driver.Click("开始战斗");
            var (game, real) = (Time.Now, Time.RealNow);
            driver.Until(() => !Squad.isFight);
            lengths.Add((Time.Now - game, Time.RealNow - real));
            driver.Click("返回");
        }

        // A fight of 8 game seconds takes 8 real ones at speed 1 and 2 at speed 4, which gives
        // ratios of 1 and 0.25. The margins leave room for fights that do not go exactly alike.
        Assert.InRange(lengths[1].Game / lengths[0].Game, 0.8f, 1.25f);
        Assert.InRange(lengths[1].Real / lengths[0].Real, 0.2f, 0.3f);
    }

    [Fact]
    public void StoppingNamesTheSecondSideAndListsEveryoneStanding()
    {
        Pick("＋敌人", "山贼", side: 0);
        Pick("＋敌人", "木桩", side: 1);
        // The plus makes two bandits of one, while the minus leaves the dummy at one, the least an
        // entry can hold here.
        driver.Click("＋", simulator.teams[0].Root);
        driver.Click("－", simulator.teams[1].Root);
        Assert.Equal(["山贼 等级:E 2", "木桩 等级:E 1"], simulator.teams.Select(side => side.nodes.Single())
            .Select(entry => $"{entry.nameText.Text} {entry.rankText.Text} {entry.numberText.Text}"));
        driver.Click("开始战斗");
        // Summons keep the side of their summoner.
        var (bandit, dummy) = (Squad.units[1], Squad.units[2]);
        (bandit.team, bandit.hp, dummy.team) = (Teams.Friends, bandit.hpMax.Value / 2, Teams.EnemySummons);
        // One point out of four gives the 0.25 expected in the second row, and the halved health
        // gives its 0.5.
        bandit.mpMax.SetBase(4);
        bandit.mp = 1;
        driver.Click("结束战斗");
        driver.Wait(10);

        var results = driver.Window<SimulationFightDataPanel>();
        // Nobody has fallen, so the second side wins only because stopping early counts as the
        // first side's defeat.
        Assert.Equal("队伍2", results.winTeam.Text);
        Assert.Equal(["1队山贼 1 0", "1队山贼 0.5 0.25", "2队木桩 1 0"],
            driver.Views<SimulationFightDataNode>().Select(row => $"{row.teamText.Text}{row.m_name.Text} {row.hp.Fill} {row.mp.Fill}"));
        Assert.False(driver.IsOpen(EWindowId.EndSimulationPanel));
        Assert.NotEqual(Palette.Text, results.winTeam.Color);
        // Filled again, the list holds each one standing once, and no side's colour names a draw.
        results.Init(0);
        Assert.Equal(("未分胜负", Palette.Text, 3), (results.winTeam.Text, results.winTeam.Color, driver.Views<SimulationFightDataNode>().Count));

        // A draw in which everyone fell says that nobody is left.
        Squad.units.Clear();
        results.Init(0);
        // No frame has run since the list was refilled, so the layout is brought up to date by
        // hand before looking for the hint.
        driver.Stage.Canvas.UpdateLayout();
        Assert.True(driver.Sees("没有人还站着", results.Root));
    }

    [Fact]
    public void AGeneLockThatOpensInTheFightShowsOnItsEntryAfterwards()
    {
        driver.Click("＋轮回者", simulator.teams[0].Root);
        driver.Click("加入队伍");
        var entry = simulator.teams[0].nodes.Single();
        Pick("＋敌人", "木桩", side: 1);
        driver.Click("开始战斗");
        // The lock is opened directly, so the test does not depend on what happens in the fight.
        // The entry was drawn before it and must be refreshed on the way back.
        entry.player!.GetGeneLock();
        driver.Click("结束战斗");
        driver.Click("返回");

        Assert.Equal("一阶", entry.numberText.Text);
        Assert.False(entry.player!.Owner.Active);
    }

    // A burn caught in a simulated fight does not slow the character in the next one.
    [Fact]
    public void WhatASimulatedFightLaidOnACharacterEndsWithIt()
    {
        driver.Click("＋轮回者", simulator.teams[0].Root);
        driver.Click("加入队伍");
        var character = simulator.teams[0].nodes.Single().player!;
        int speed = character.speed.Value;
        Pick("＋敌人", "木桩", side: 1);
        driver.Click("开始战斗");
        BuffManager.Instance.AddBuff(character, Fixture.Get<Buff>("灼烧").id);
        // Makes sure that the burn changed the speed at all. Without this, the last comparison
        // would hold even if nothing had been laid on the character.
        Assert.NotEqual(speed, character.speed.Value);
        driver.Click("结束战斗");
        driver.Click("返回");

        Assert.Equal(speed, character.speed.Value);
    }

    [Fact]
    public void TheResultsListAStandingCharacterWithItsPortrait()
    {
        driver.Click("＋轮回者", simulator.teams[0].Root);
        driver.Click("加入队伍");
        var character = simulator.teams[0].nodes.Single().player!;
        Pick("＋敌人", "木桩", side: 1);
        driver.Click("开始战斗");
        driver.Click("结束战斗");

        // The row is found by the character it holds and not by its name, which another row could
        // share.
        var row = driver.Views<SimulationFightDataNode>().Single(row => row.data == character);
        Assert.Equal((character.m_name, character.GetSprite()), (row.m_name.Text, row.sprite.Sprite));
        Assert.All(driver.Views<SimulationFightDataNode>(), row =>
            Assert.True(driver.Sees(row.m_name.Text, row.Root) && driver.Sees(row.teamText.Text, row.Root)));
    }

    [Fact]
    public void AnEntryShowsWhoOrWhatItIsAndLeavesWhenRemoved()
    {
        Pick("＋敌人", "木桩", side: 1);
        var enemy = simulator.teams[1].nodes.Single();
        Assert.Equal((Fixture.Get<EnemyInfo>("木桩").sprite, "1"), (enemy.image.Sprite, enemy.numberText.Text));
        Assert.True(driver.Sees("木桩", enemy.Root) && driver.Sees("等级:E", enemy.Root));

        driver.Click("＋轮回者", simulator.teams[0].Root);
        Pick("更换血统", "宗师");
        driver.Click("加入队伍");
        var character = simulator.teams[0].nodes.Single().player!;
        // The lineage was changed before the character was made, so the entry's picture must be
        // the one the finished character reports.
        Assert.Equal(character.GetSprite(), simulator.teams[0].nodes[0].image.Sprite);

        driver.Click("移除", enemy.Root);
        // The layout is run by hand after the removal, so that the hint for an empty side has its
        // place before it is looked for.
        driver.Stage.Canvas.UpdateLayout();
        Assert.Empty(driver.Views<BattleNode>(simulator.teams[1].Root));
        Assert.True(driver.Sees("还没有人上场", simulator.teams[1].Root));
    }

    // The pool may hand out a former member of the squad, whose figure was kept with the squad's, which hides in a fight.
    [Fact]
    public void AReusedFormerMemberStandsOnTheFieldApartFromTheSquad()
    {
        // Replacing the squad first gives the simulator the chance to be handed one of the members
        // who just left it.
        FixtureSquad.Of(PlayerType.原生);
        driver.Click("＋轮回者", simulator.teams[0].Root);
        driver.Click("加入队伍");
        var character = simulator.teams[0].nodes.Single().player!;
        Pick("＋敌人", "木桩", side: 1);
        driver.Click("开始战斗");

        // This asks about the parents as well: a figure that is active itself but still hangs
        // under the squad's hidden parent would fail here.
        Assert.True(character.Owner.IsActiveInTree);
    }

    [Fact]
    public void ClosingTheCreatorMakesNobody()
    {
        driver.Click("＋轮回者");
        int taken = ObjectPoolManager.Instance.playerPool.ActiveCount;
        var creator = driver.Widgets(simulator.Root).OfType<Sheet>().Single(sheet => sheet.Heading.Text == "创建轮回者");
        // The close button is sought within the creator's own sheet, because the simulator behind
        // it has one too.
        driver.Click(driver.Widgets(creator).OfType<CloseButton>().Single());

        Assert.False(driver.Sees("加入队伍"));
        Assert.Empty(simulator.teams.SelectMany(side => side.nodes));
        Assert.Equal(taken, ObjectPoolManager.Instance.playerPool.ActiveCount);
    }

    [Fact]
    public void ANewEntryIsScrolledIntoView()
    {
        // Twelve entries are meant to be more than the side can show at once, so the last one is
        // in view only if the list has scrolled.
        for (int i = 0; i < 12; i++)
            Pick("＋敌人", "木桩", side: 1);

        var (list, newest) = (simulator.teams[1].Root.CanvasBounds, simulator.teams[1].nodes[^1].Root.CanvasBounds);
        Assert.InRange(newest.Max.Y, list.Y, list.Max.Y);
    }

    [Fact]
    public void ACharacterRenamedOnItsSheetIsRenamedOnItsEntry()
    {
        driver.Click("＋轮回者", simulator.teams[0].Root);
        driver.Click("加入队伍");
        var entry = simulator.teams[0].nodes.Single();
        driver.Click("详情", entry.Root);
        driver.Click(driver.Window<PlayerIntroducePanel>().inputName);
        // Selecting everything and deleting it empties the field, so the new name replaces the old
        // one. Enter then confirms it.
        driver.Type("", Key.SelectAll, Key.Backspace);
        driver.Type("替身", Key.Enter);

        Assert.Equal("替身", entry.nameText.Text);
    }

    // Where the locks branch, one way may circle back on itself and still come out at the lock chosen.
    [Fact]
    public void ALockBeyondABranchThatMayCircleIsStillReached()
    {
        // From the start the chosen lock is one step away, or lies behind a lock that may also
        // lead to itself. Whichever branch is tried first, the search must come out at the chosen
        // one. The links are set afterwards because the objects have to exist before they can
        // point to each other.
        var (start, chosen, circling) = (new GeneLock(), new GeneLock { m_name = "终" }, new GeneLock());
        (start.next, circling.next) = ([chosen, circling], [circling, chosen]);
        var hero = Squad.players[0];
        hero.geneLock = start;

        Assert.True(hero.TryOpenUpTo(chosen));
        Assert.Same(chosen, hero.geneLock);
    }

    /// <summary>
    /// Without a side the button is looked for on the whole stage. The record is always looked for
    /// there, since the list it is picked from is not part of the side's root.
    /// </summary>
    private void Pick(string button, string record, int? side = null)
    {
        driver.Click(button, side is { } index ? simulator.teams[index].Root : null);
        driver.Click(record);
    }
}
