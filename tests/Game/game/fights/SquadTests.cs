/// <summary>
/// Follows the squad through recruiting, resting, world fights and simulated fights between two
/// sides, up to the clearing of the field. Most tests line up a fight with
/// Manager.InitAllFightUnit, or with InitAllFightUnitAsTeam once for each side, then decide it by
/// killing chosen units and read the rosters, object pools, windows and fight figures. A world
/// fight reports its outcome through UnitEventCenter, which the constructor listens to, while a
/// simulated one reports none and leaves its survivors standing until ClearAllAtSimulation. Objects
/// come back out of their pools, so several tests check that a former user leaves nothing behind.
/// </summary>
public sealed class SquadTests : FightTest
{
    /// <summary>
    /// Holds the outcomes in the order they fire, so a test can demand exactly one, or none at all.
    /// </summary>
    private readonly List<UnitEvent> outcomes = [];

    public SquadTests()
    {
        foreach (var outcome in new[] { UnitEvent.OnWinBattle, UnitEvent.OnLoseBattle })
            UnitEventCenter.Instance.Register(outcome, () => outcomes.Add(outcome));
    }

    [Fact]
    public void ANewGameHasFiveMembersAndEightUnseenCandidatesWhoJoinInReverse()
    {
        EventManager.FireEvent(EventID.GameStart);
        Assert.Equal((5, 8), (Manager.players.Count, Manager.unSelectedPlayers.Count));
        // Candidates wait with collider and sprite asleep, so they can be neither seen nor touched
        // before they are wanted.
        Assert.DoesNotContain(Manager.unSelectedPlayers, candidate => candidate.boxCollider.IsAwake
            || candidate.spriteRenderer.IsAwake);

        // The slice is a list of its own, so it still names these three after they have left the
        // candidates.
        var picked = Manager.unSelectedPlayers[..3];
        picked.ForEach(candidate => Manager.ChangeSelect(candidate, isBeSelect: false));
        // One member's tree is switched off to show that the calls below switch it on again, and
        // not just those of the recruits.
        Manager.players[0].bt.IsEnabled = false;
        Manager.AddPlayerToTeam();
        Manager.RefreshNewNpc();

        Assert.All(Manager.players.Concat(Manager.unSelectedPlayers), character => Assert.True(
            Vector2.Abs(character.Owner.LocalPosition) is { X: <= 2, Y: <= 2 }));
        Assert.Equal([picked[2], picked[1], picked[0]], Manager.players[5..]);
        Assert.All(Manager.players, member => Assert.True(member.bt.IsEnabled));
        Assert.All(picked, recruit => Assert.True(recruit.bt.IsAwake));
        // Three of eight were picked. The five passed over are released and five new ones made, so
        // 13 are in use, eight members and five candidates. Without the release it would be 18.
        Assert.Equal(5, Manager.unSelectedPlayers.Count);
        // The candidates passed over go back to be made anew.
        Assert.Equal(13, ObjectPoolManager.Instance.playerPool.ActiveCount);
    }

    [Theory]
    [InlineData(Teams.Squad, 0)]
    [InlineData(Teams.Friends, 1)]
    [InlineData(Teams.Enemies, -1)]
    public void ALoadedCharacterJoinsTheSquadOrTheCandidatesByItsTeam(int team, int roster)
    {
        var pool = ObjectPoolManager.Instance.playerPool;
        // Both lists hold one character beforehand, so a newcomer added at the end has index 1,
        // which is also what AddPlayer returns. The enemies' team gives -1 and leaves both lists
        // as they were.
        var (member, candidate, loaded) = (Member(), Manager.CreateUnselectedPlayer(), pool.Get());
        Assert.Equal(roster < 0 ? -1 : 1, Manager.AddPlayer(loaded, team));
        Assert.Equal([roster == 0, roster == 1],
            new[] { Manager.players, Manager.unSelectedPlayers }.Select(list => list.Contains(loaded)));
        Assert.Equal((member, candidate), (Manager.players[0], Manager.unSelectedPlayers[0]));
    }

    [Fact]
    public void TheFirstCandidateJoinsReadyToActAndWithoutCandidatesNobodyDoes()
    {
        var (first, second) = (Manager.CreateUnselectedPlayer(), Manager.CreateUnselectedPlayer());
        first.bt.IsEnabled = false;

        Manager.AddPlayerToTeamOnZero();
        Assert.Equal([first], Manager.players);
        Assert.Equal([second], Manager.unSelectedPlayers);
        Assert.True(first.bt.IsEnabled);

        // The second of these calls finds no candidate left and must change nothing.
        Manager.AddPlayerToTeamOnZero();
        Manager.AddPlayerToTeamOnZero();
        Assert.Equal([first, second], Manager.players);
    }

    /// <summary>
    /// Of 140 hit points and 50 mp, level 1 restores a tenth, level 2 a quarter and level 5 the
    /// whole. A quarter of 50 is 12.5, which becomes 12.
    /// </summary>
    [Theory]
    [InlineData(1, 14, 5)]
    [InlineData(2, 35, 12)]
    [InlineData(5, 140, 50)]
    public void RestRestoresByLevel(int level, int hp, int mp)
    {
        var member = Member();
        member.hp = member.mp = 0;
        Manager.AllRest(level);
        Assert.Equal((hp, mp), (member.hp, member.mp));
    }

    [Fact]
    public void AFightRunsToItsEndAndClearsTheField()
    {
        var (winner, fallen, benched) = (Member(), Member(), Member());
        Manager.InitAllFightUnit([winner, fallen], [Group(Kind(hp: 15), 2), Group(Kind(), 1, EnemyNodeTeam.友军)]);
        Assert.Equal([0, 0, 2, 2, 1], Manager.units.Select(unit => unit.team));
        Assert.False(benched.Owner.Active);
        // The companion can neither walk nor hurt, so that both kills fall to the winner and the
        // figures below can be foretold.
        Manager.units[^1].speed.SetBase(0);
        ((Enemy)Manager.units[^1]).info.damage = 0;
        Kill(fallen);
        Think();

        driver.Until(() => !Manager.isFight);
        // The fight is already over here. The extra second lets the fallen enemies go back to
        // their pool before they are counted.
        driver.Wait(1);

        Assert.Equal([UnitEvent.OnWinBattle], outcomes);
        Assert.Equal([winner], Manager.playerInFight);
        // The damage of 40 is more than the 30 hit points the two enemies had between them. The
        // last figure reads 1, the least that a maximum is given.
        Assert.Equal((2, 40, 1), (Manager.fightDataMax.kill, Manager.fightDataMax.damage, Manager.fightDataMax.hp));
        Assert.Equal((0, 0, false), (Manager.units.Count, ObjectPoolManager.Instance.enemyPool.ActiveCount, fallen.Owner.Active));
    }

    /// <summary>
    /// Nothing sets the variable, so it counts as 0. That is not greater than 0 and the ambush
    /// stays away, but it is greater than -1 and the three come.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 2, 1, 1 })]
    [InlineData(-1, new[] { 0, 2, 2, 2, 2, 1, 1 })]
    public void GroupsComeWhenTheirConditionsHoldAndCompanionsAlways(int above, int[] teams)
    {
        var ambush = Group(Kind(), 3);
        ambush.variableConditions.Add(new() { node = "警觉", compare = VariableCompare.大于, value = above });
        // Companions come from this table, two of this kind, and depend on no condition.
        WorldManager.Instance.friend[Kind()] = 2;

        Manager.InitAllFightUnit([Member()], [Group(Kind(), 1), ambush]);

        Assert.Equal(teams, Manager.units.Select(unit => unit.team));
    }

    [Fact]
    public void EachSideStartsAtItsOwnPlaces()
    {
        var pool = ObjectPoolManager.Instance.playerPool;
        // Squad and enemies have fixed points. Friends have no entry, which is how the check below
        // knows to use the bounds of the middle instead.
        var places = new Dictionary<int, Vector2[]>
        {
            [Teams.Squad] = [.. Manager.playerPoints.Select(point => point.Position)],
            [Teams.Enemies] = [.. Manager.EnemyCreater.Select(point => point.Position)],
        };
        WorldManager.Instance.friend[Kind()] = 6;
        Manager.InitAllFightUnit([Member(), Member()], [Group(Kind(), 6), Group(Kind(), 6, EnemyNodeTeam.友军)]);

        // The twelve friends are six from the companion table and six from the group marked 友军.
        // Sorting by team makes the order of the counts certain.
        Assert.Equal([2, 12, 6], Manager.units.CountBy(unit => unit.team).OrderBy(count => count.Key).Select(count => count.Value));
        // Companions gather in the middle of the field.
        Assert.All(Manager.units, unit => Assert.True(places.TryGetValue(unit.team, out var own)
            ? own.Contains(unit.Position) : unit.Position is { X: >= -1 and <= 1, Y: >= 0 and <= 2 }));
        // And spread over all of it, to either side and at either depth.
        var companions = Manager.units.Where(unit => unit.team == Teams.Friends).Select(unit => unit.Position).ToList();
        Assert.Equal((true, true, true, true), (companions.Exists(at => at.X < 0), companions.Exists(at => at.X > 0),
            companions.Exists(at => at.Y < 1), companions.Exists(at => at.Y > 1)));

        // Takes the first line-up off the field, so that the counts after it cover the simulated
        // sides alone.
        Manager.ClearAllAtSimulation();
        Manager.InitAllFightUnitAsTeam([pool.Get(), pool.Get()], [Group(Kind(), 6)], 1);
        Manager.InitAllFightUnitAsTeam([pool.Get()], [Group(Kind(), 6)], 2);

        // In a simulated fight each side stands around its points.
        Assert.Equal([8, 7], Manager.units.CountBy(unit => unit.team).Select(count => count.Value));
        // The lookup would throw for a team without points. So the enemies fighting for side 1
        // have to be in the squad's team, and the character of side 2 in the enemies'.
        Assert.All(Manager.units, unit => Assert.Contains(places[unit.team], place =>
            Vector2.Abs(unit.Position - place) is { X: <= 1, Y: <= 1 }));
    }

    /// <summary>
    /// With nobody on either side the fight counts as lost, so an empty squad weighs more than an
    /// empty enemy side.
    /// </summary>
    [Theory]
    [InlineData(true, 0, UnitEvent.OnWinBattle)]
    [InlineData(false, 1, UnitEvent.OnLoseBattle)]
    [InlineData(false, 0, UnitEvent.OnLoseBattle)]
    public void AFightWithAnEmptySideEndsAtOnce(bool fields, int enemies, UnitEvent outcome)
    {
        var member = Member();
        Manager.InitAllFightUnit(fields ? [member] : [], [Group(Kind(), enemies)]);
        Assert.False(Manager.isFight);
        Assert.Equal([outcome], outcomes);
    }

    [Fact]
    public void ASimulatedFightLeavesItsSurvivorsStandingUntilCleared()
    {
        var pool = ObjectPoolManager.Instance.playerPool;
        var (first, second) = (pool.Get(), pool.Get());
        // Hurt before the fight, to show that a simulation starts its characters at full health.
        first.hp = 3;
        Manager.InitAllFightUnitAsTeam([first], [], 1);
        Manager.InitAllFightUnitAsTeam([second], [Group(Kind(), 1)], 2);
        // Whatever it went through before, it starts whole, and it does not join the squad.
        Assert.Equal((first.hpMax.Value, 0), (first.hp, Manager.players.Count));
        var enemy = Manager.units[^1];
        // The burning would go on hurting if the end of the fight did not stop it. The 1000 read
        // three seconds later shows that it did.
        BuffManager.Instance.AddBuff(enemy, Fixture.Get<Buff>("灼烧").id);
        second.hp = 1;

        Kill(first);
        driver.Wait(3);
        // The field still holds the second character and its enemy: the end of a simulation does
        // not clear it.
        Assert.Equal((false, 2, 1000), (Manager.isFight, Manager.units.Count, enemy.hp));

        Manager.ClearAllAtSimulation();
        // Clearing heals the survivor, takes the bodies away and strips the buff, so that nothing
        // is carried into the next use of these objects.
        Assert.Equal((second.hpMax.Value, false, false, 0),
            (second.hp, first.Owner.Active, enemy.Owner.Active, enemy.buffList.Count));
        Assert.Empty(outcomes);
        Assert.Empty(Manager.players);
    }

    [Fact]
    public void ASimulationEndedByADeathPutsTheWinnerInPlaceOfTheStopButton()
    {
        var (character, rival) = (ObjectPoolManager.Instance.playerPool.Get(), ObjectPoolManager.Instance.playerPool.Get());
        Manager.InitAllFightUnitAsTeam([character], [], 1);
        Manager.InitAllFightUnitAsTeam([rival], [Group(Kind(), 1)], 2);
        // The second side wears the enemies' colour, its characters as well as its enemies.
        Assert.Equal([new Color(1, 0, 0), new Color(1, 0, 0)], new[] { rival, Manager.units[^1] }.Select(unit => unit.teamSprite!.Color));
        // The enemy of the second side still stands, so this death does not end the fight yet.
        Kill(rival);
        UIManager.Instance.OpenWindow(EWindowId.EndSimulationPanel);

        // The last of side 2 falls while the stop window is open. The end has to close that window
        // as well as show the result.
        Kill(Manager.units[^1], character);
        driver.Step();

        Assert.False(driver.IsOpen(EWindowId.EndSimulationPanel));
        Assert.Equal("队伍1", driver.Window<SimulationFightDataPanel>().winTeam.Text);
    }

    [Fact]
    public void LeavingASimulationTakesItsFallingEnemiesAndNumbersWithItAndNoLaterFoe()
    {
        var character = ObjectPoolManager.Instance.playerPool.Get();
        Manager.InitAllFightUnitAsTeam([character], [], 1);
        Manager.InitAllFightUnitAsTeam([], [Group(Kind(), 2)], 2);
        var falling = (Enemy)Manager.units[^1];
        // One of two enemies dies, so the fight goes on and the body is still falling when the
        // field is cleared.
        Kill(falling, character);

        Manager.ClearAllAtSimulation();
        Assert.Equal((true, false), (falling.isDead, falling.Owner.Active));
        Assert.Empty(HitNumPool.Instance.Actives);
        // Leaves time for whatever the fall had still to do, which must not bring the body back
        // into use.
        driver.Wait(2);
        Assert.Equal(0, ObjectPoolManager.Instance.enemyPool.ActiveCount);

        // Its body went back to the pool and may come out as someone else, whom no later clearing touches.
        var next = Foe();
        Manager.ClearFightGround();
        Assert.True(next.Owner.Active);
    }

    [Fact]
    public void AWorldLostInOneBlowTakesItsFallingEnemiesAndNumbersOffTheDeck()
    {
        WorldManager.Instance.world = new World { m_name = "试验场" };
        var member = Member();
        Manager.InitAllFightUnit([member], [Group(Kind(), 2)]);
        Kill(Manager.units[^1], member);
        // The world is lost with one enemy falling and the other still standing, and neither may
        // remain.
        Kill(member);

        Assert.True(driver.IsOpen(EWindowId.WorldEndPanel));
        Assert.Empty(driver.Stage.FindAll<Enemy>());
        Assert.Empty(HitNumPool.Instance.Actives);
        driver.Wait(2);
        Assert.Equal(0, ObjectPoolManager.Instance.enemyPool.ActiveCount);
    }

    /// <summary>
    /// One member left at home makes the difference: without it the world ends, with it the map
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ALostWorldFightEndsTheWorldOnlyWhenNobodySatItOut(int benched, bool ends)
    {
        WorldManager.Instance.world = new World { m_name = "试验场" };
        var member = Member();
        for (int i = 0; i < benched; i++)
            Member();
        Manager.InitAllFightUnit([member], [Group(Kind(), 1)]);
        Kill(member);
        // Those who sat it out go on with the world, to its map when no story step is waiting.
        Assert.Equal((ends, !ends), (driver.IsOpen(EWindowId.WorldEndPanel), MapManager.Instance is { Owner.Active: true }));
    }

    [Fact]
    public void OnlyTheSurvivorsOfAWonFightGrowInTheirCultivation()
    {
        var (survivor, fallen) = (Member(), Member());
        // Both get the same method and speed of progress, so that their fate in the fight is all
        // that sets them apart.
        foreach (var member in new[] { survivor, fallen })
            (member.playerType, member.immortal, member.immortalGongFa) =
                (PlayerType.修真, new Immortal { progressSpeed = 200 }, Fixture.Get<ImmortalGongFa>("剑诀"));
        Manager.InitAllFightUnit([survivor, fallen], [Group(Kind(), 1)]);
        Kill(fallen);
        Kill(Manager.units[^1], survivor);
        Assert.Equal((true, 0), (survivor.progress > 0, fallen.progress));
    }

    [Fact]
    public void ANewWorldFightForgetsTheFiguresOfTheLast()
    {
        var (first, second) = (Member(), Member());
        Manager.InitAllFightUnit([first], [Group(Kind(), 1)]);
        // Ends the first fight with a kill, so that there are figures which the second one must
        // drop.
        Kill(Manager.units[^1], first);
        Manager.InitAllFightUnit([second], [Group(Kind(), 1)]);
        Assert.Equal([second], Manager.playerFightData.Keys);
    }

    [Fact]
    public void TheBestOfEachFigureIsKeptAndNoneBelowOne()
    {
        // The arguments are kills, summons, damage, hp, mp and shield, in that order. The larger
        // of each pair is kept, whichever hero it belongs to. Both have 0 for hp, which is raised
        // to 1.
        var (first, second) = (Hero(), Hero(2));
        Manager.PlayerFightDataAdd(first, 0, 3, 10, 0, 8, 1);
        Manager.PlayerFightDataAdd(second, 7, 1, 20, 0, 2, 30);
        Manager.UpdateFightDataMax();
        var most = Manager.fightDataMax;
        Assert.Equal((7, 3, 20, 1, 8, 30), (most.kill, most.summon, most.damage, most.hp, most.mp, most.shield));
    }

    [Fact]
    public void AnExileLeavesNoBodyOnTheDeck()
    {
        var exile = Member();
        // This death happens outside a fight, so the body has to vanish without the usual clearing
        // of the field.
        exile.DieWithNoReason();
        Assert.Equal([exile], Manager.diePlayers);
        Assert.False(exile.spriteRenderer.IsAwake);
    }

    [Fact]
    public void WhoeverReusesAFallenMembersObjectAddsNothingToItsStatistics()
    {
        // The second member stays at home, so that the death of the first does not leave the squad
        // empty.
        var (pool, fallen, _) = (ObjectPoolManager.Instance.playerPool, Member(), Member());
        Manager.InitAllFightUnit([fallen], [Group(Kind(), 1)]);
        // Taken before the death, so that the same record can be checked once its owner's object
        // serves someone else.
        var record = Manager.playerFightData[fallen];
        Kill(fallen);
        pool.Release(fallen);

        Manager.InitAllFightUnitAsTeam([pool.Get()], [], 1);
        Manager.InitAllFightUnitAsTeam([], [Group(Kind(), 1)], 2);
        // Makes sure that the pool gave back the very object. Otherwise the last check would prove
        // nothing.
        Assert.Same(fallen, Manager.units[0]);
        Manager.units[1].GetDamage(5, DamageType.精神, fallen);

        Assert.Equal(0, record.damage);
    }

    [Fact]
    public void ARememberedCombatantCountsForTheWholeOfItsFightAndNoLater()
    {
        var pool = ObjectPoolManager.Instance.playerPool;
        Manager.InitAllFightUnitAsTeam([pool.Get()], [], 1);
        var ticket = new UnitTicket(Manager.units[0]);
        // Placing the second side starts nothing new.
        Manager.InitAllFightUnitAsTeam([], [Group(Kind(), 1)], 2);
        Assert.Same(Manager.units[0], ticket.InSameFight);

        // Ends the fight by hand and starts another with the same unit still in place, so that
        // nothing but the fight has changed. InSameFight then gives null, while Unchanged still
        // gives the unit.
        Manager.isFight = false;
        Manager.StartFight(FightType.模拟);
        Assert.Null(ticket.InSameFight);
        Assert.Same(Manager.units[0], ticket.Unchanged);
    }

    /// <summary>
    /// A group for the line-up, fighting against the squad unless another team is given.
    /// </summary>
    private static enemyNode Group(EnemyInfo kind, int number, EnemyNodeTeam team = EnemyNodeTeam.敌人) =>
        new() { enemy = kind, number = number, team = team };
}
