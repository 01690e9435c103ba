/// <summary>
/// Checks what the player sees and hears of a fight: the camera and its drags, commands given by
/// clicking the ground, the floating numbers, and the events sent to listeners. Camera tests send
/// pointer input through the driver in canvas coordinates and read the camera's world position.
/// Number tests add texts through HitNumManager and inspect them in the live list
/// HitNumPool.Actives, whose last entry is the newest. Event tests register listeners first, act,
/// and then compare the whole list of what was heard, order included.
/// </summary>
public sealed class PresentationTests : FightTest
{
    /// <summary>
    /// A property and not a stored value, so each use reads the current instance.
    /// </summary>
    private static FightSceneManager View => FightSceneManager.Instance;

    private static Vector2 CameraAt => View.cameraTrans.LocalPosition;

    [Fact]
    public void APressOverAWindowLeavesTheCameraAndADragOfTheGroundStopsFollowingAndKeepsWithinTheMargin()
    {
        var hero = Hero(1, -2);
        View.Follow(hero);
        // A margin of one unit on every side.
        View.nowMapType = new mapType
        {
            xRange = new(-4, 4),
            yRange = new(-6, 2),
            size = new(View.fightMapCamera.HalfHeight - 1),
        };
        driver.Step();
        Assert.Equal(hero.Position, CameraAt);

        // The login window is still open here and takes the press, so the camera stays on the hero
        // and goes on following.
        driver.Drag(new(900, 300), new(100, 1700));
        Assert.Equal((new Vector2(1, -2), true), (CameraAt, View.isFollow));

        UIManager.Instance.CloseWindow(EWindowId.LoginPanel);
        driver.Drag(new(900, 300), new(100, 1700));
        // The ranges end at 4 and 2, and the margin of one unit leaves 3 and 1. Dragging the
        // ground left and down moves the camera right and up.
        Assert.Equal((new Vector2(3, 1), false), (CameraAt, View.isFollow));
        driver.Drag(new(100, 1700), new(1000, 100));
        // The opposite drag ends at the other limits: -4 + 1 gives -3 and -6 + 1 gives -5.
        Assert.Equal(new Vector2(-3, -5), CameraAt);

        hero.Position = Vector2.Zero;
        driver.Step();
        // The hero has moved, but the drag ended the following, so the camera must not jump back
        // to it.
        Assert.Equal(new Vector2(-3, -5), CameraAt);
        View.CameraReturnZero();
        Assert.Equal(new Vector2(0, -2), CameraAt);
    }

    [Fact]
    public void TheDraggedGroundKeepsThePointItWasTakenByUnderThePointer()
    {
        UIManager.Instance.CloseWindow(EWindowId.LoginPanel);
        var (from, to) = (new Vector2(500, 900), new Vector2(440, 960));
        // Taken before the drag, since the same canvas point shows another part of the world once
        // the camera has moved.
        var taken = View.fightMapCamera.CanvasToWorld(from);

        driver.Drag(from, to);

        Assert.NotEqual(new Vector2(0, -2), CameraAt);
        // Near allows for rounding in the conversion between canvas and world, which an exact
        // comparison would not.
        Assert.Equal(taken, View.fightMapCamera.CanvasToWorld(to), new Near());
    }

    [Fact]
    public void AfterADragOfTheGroundAPressOverAWindowNeitherDragsItNorCommandsTheSquad()
    {
        var hero = Hero();
        UIManager.Instance.CloseWindow(EWindowId.LoginPanel);
        // In this mode a click on the ground sends the squad there, so the test can tell whether a
        // press was taken for a command.
        View.isSettingTargetPoint = true;
        driver.Drag(new(500, 900), new(440, 960));
        // Remembers where the real drag left the camera; the later press and drag over the window
        // must not change it.
        var dragged = CameraAt;

        UIManager.Instance.OpenWindow(EWindowId.LoginPanel);
        // Gives the reopened window a frame before the pointer comes down on it.
        driver.Step();
        driver.ClickAt(new(500, 900));
        driver.Drag(new(500, 900), new(600, 800));

        // A zero target point means that no command was given. Neither the first long drag nor the
        // click over the window may set one.
        Assert.Equal((dragged, Vector2.Zero), (CameraAt, hero.moveTargetPoint));
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void OnlyAPressAndReleaseCloseTogetherCommandsTheSquad(float apart, bool commands)
    {
        var hero = Hero();
        UIManager.Instance.CloseWindow(EWindowId.LoginPanel);
        View.isSettingTargetPoint = true;
        // The press is derived from a world position, so the distance between press and release is
        // measured in world units: 0.2 still counts as a click and 0.3 does not.
        var press = View.fightMapCamera.WorldToCanvas(new Vector2(0, -4));

        driver.Drag(press, View.fightMapCamera.WorldToCanvas(new Vector2(apart, -4)), frames: 1);

        Assert.Equal(commands, hero.moveTargetPoint != Vector2.Zero);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANumberRisesFromNearItsPlaceForItsTimeAndIsThenHidden(float gameSpeed)
    {
        Time.Scale = gameSpeed;
        var numbers = HitNumManager.Instance;
        var shown = HitNumPool.Instance.Actives;
        var place = new Vector2(1, 2);
        for (int i = 0; i < 60; i++)
            numbers.AddHitnumOne(place, "7", Color.White);
        var jitter = shown.Select(number => Vector2.Abs(number.spawnPos - place)).ToList();
        // The upper bound is the greatest jitter allowed on either axis; the lower one proves that
        // the numbers are scattered at all.
        Assert.InRange(jitter.Max(offset => Math.Max(offset.X, offset.Y)), 0.15f, 0.2f);

        // Shown for 0.7 s of game time, the last 0.25 s of them at the top of a 0.45 s rise.
        var last = shown[^1];
        // The duration is in game time, so at double speed half as many frames are needed.
        int frames = (int)MathF.Round(numbers.keepDuration / (Driver.FrameSeconds * gameSpeed));
        // Stops one frame before the end, when the numbers must still be there at full size and at
        // the top of their rise.
        driver.Step(frames - 1);
        Assert.Equal((60, Vector2.One, -1), (shown.Count, last.transform.Scale, last.meshRenderer.Order));
        Assert.Equal(last.spawnPos + new Vector2(0, numbers.YOffset), last.transform.LocalPosition);
        // Goes a little past the end, so that rounding of the frame count cannot decide the
        // result.
        driver.Step(3);
        // The list is live and has emptied by now, which is why the number was kept in a variable:
        // its hidden state can still be read.
        Assert.Equal((0, Vector2.Zero, false), (shown.Count, last.transform.Scale, last.active));
    }

    [Fact]
    public void ANumberStartsAtItsPlaceFadesAtItsEndAndIsFaintWhileANewerOneCoversIt()
    {
        var (numbers, shown) = (HitNumManager.Instance, HitNumPool.Instance.Actives);
        numbers.AddHitnumOne(Vector2.Zero, "7", Color.White);
        var first = shown[^1];
        // No frame has run yet, so adding a number must itself put it in place; otherwise it would
        // first appear where its pooled object was last used.
        Assert.Equal((true, first.spawnPos), (first.active, first.transform.LocalPosition));
        // Thirty more at the same place are too many for separate lanes, so newer ones come to lie
        // over the first.
        for (int i = 0; i < 30; i++)
            numbers.AddHitnumOne(Vector2.Zero, "7", Color.White);
        driver.Step();
        Assert.True(first.IsCovered);
        Assert.Equal(0.2f, first.mHitNum.Opacity, 3);

        var last = shown[^1];
        Assert.Equal(1, last.mHitNum.Opacity);
        // One frame has already run, so this stops three frames before the end, inside the fade,
        // where the opacity is neither full nor zero.
        driver.Step((int)MathF.Round(numbers.keepDuration / Driver.FrameSeconds) - 4);
        Assert.InRange(last.mHitNum.Opacity, 0.1f, 0.9f);
    }

    [Fact]
    public void NumbersAtOnePlaceFanOutOverTheBodyAndWordsRiseAboveTheHead()
    {
        var numbers = HitNumManager.Instance;
        var shown = HitNumPool.Instance.Actives;
        void Add(Vector2 place, string text)
        {
            numbers.AddHitnumOne(place, text, Color.White);
            // Without its jitter, so that each must find a lane of its own.
            shown[^1].spawnPos = place;
            // Adding the number has already chosen a lane for its jittered place. Once the place
            // is overwritten, the lane has to be chosen again.
            HitNumLanes.PlaceNewest(shown);
        }
        for (int i = 0; i < 7; i++)
            Add(Vector2.Zero, "7");
        // Where a number is drawn is its place plus the offset of its lane, so both are needed to
        // compare positions.
        var lanes = shown.Select(number => number.spawnPos + number.mHitNum.Offset).ToList();
        Assert.All(shown, number => Assert.False(number.IsCovered));
        // A digit is 0.18 wide and a line 0.28 high.
        Assert.All(lanes, lane => Assert.DoesNotContain(lanes, other => other != lane
            && Math.Abs(other.X - lane.X) < 0.18f && Math.Abs(other.Y - lane.Y) < 0.28f));
        // Together with the next check this shows that the numbers spread sideways and downwards
        // over the body and do not merely stack up.
        Assert.Contains(lanes, lane => lane.X < -0.3f);
        Assert.Contains(lanes, lane => lane.Y < -0.2f);

        Add(Vector2.Zero, "闪避");
        // A word starts at 1.15 above its place, clear of the seven numbers over the body.
        Assert.Equal(new Vector2(0, 1.15f), shown[^1].mHitNum.Offset);
        // A word of two characters is wider than two digits, and so gives way to a word beside it.
        Add(new Vector2(0.5f, 0), "闪避");
        // The second word moves up by 0.30, just more than the height of a line, because its
        // neighbour half a unit away would overlap it.
        Assert.Equal(new Vector2(0, 1.45f), shown[^1].mHitNum.Offset);
    }

    [Fact]
    public void ClearedNumbersAreHiddenAtOnceAndServeAgain()
    {
        var numbers = HitNumManager.Instance;
        numbers.AddHitnumOne(Vector2.Zero, "7", Color.White);
        var first = HitNumPool.Instance.Actives[^1];
        numbers.Clear();
        // No frame runs between clearing and checking, so the clearing itself must hide the
        // number.
        Assert.Equal((Vector2.Zero, false), (first.transform.Scale, first.active));
        numbers.AddHitnumOne(Vector2.One, "8", Color.White);
        // The cleared object is handed out again, which shows that it went back to the pool.
        Assert.Same(first, HitNumPool.Instance.Actives[^1]);
    }

    [Theory]
    [InlineData(0.1f, 0.1f, 0.7f, true)]
    [InlineData(0.5f, 0, 0.8f, true)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 0.3f, 0.3f, false)]
    // Blue counts for little, but for something.
    [InlineData(0.3f, 0.45f, 1, false)]
    [InlineData(0.3f, 0.5f, 0.5f, true)]
    public void ADarkNumberIsOutlinedInWhiteAndALightOneInTheGroundsColour(float r, float g, float b, bool white)
    {
        // The last two cases fix the weight of blue: the colour with 0.05 less green but 0.5 more
        // blue counts as light, the other as dark.
        HitNumManager.Instance.AddHitnumOne(Vector2.Zero, "7", new Color(r, g, b));
        Assert.Equal(white ? Color.White : Palette.Ground, HitNumPool.Instance.Actives[^1].mHitNum.Outline);
    }

    [Fact]
    public void AGainShowsItsAmountWithAPlusInTheColourOfWhatWasGained()
    {
        var hero = Hero();
        hero.RestoresHp(5, null);
        hero.RestoresMp(6, null);
        hero.AddShield(7, null);

        // Takes the last three numbers in the order of the calls: health, mana, shield.
        Assert.Equal([("+5", DamageColor.color[3]), ("+6", DamageColor.color[1]), ("+7", DamageColor.color[4])],
            HitNumPool.Instance.Actives[^3..].Select(number => (number.mHitNum.Text, number.mHitNum.Color)));
    }

    [Fact]
    public void CombatantsAnnounceWhatTheySufferAndDoOnTheUnitBus()
    {
        var (hero, foe) = (Hero(0, -3), Foe(0, -2));
        var heard = new List<(UnitEvent, Unit, Unit?)>();
        UnitEvent[] suffered = [UnitEvent.OnSpawn, UnitEvent.OnDead, UnitEvent.OnGetDamage, UnitEvent.OnHealHP,
            UnitEvent.OnHealMP, UnitEvent.OnGetShield];
        // Registered after the two units exist, so their own spawning is not in the list. Passive
        // events carry one unit, recorded with null in the second place.
        foreach (var key in suffered)
            UnitEventCenter.Instance.Register<UnitPassive>(key, unit => heard.Add((key, unit, null)));
        foreach (var key in new[] { UnitEvent.DoAttack, UnitEvent.DoSkill })
            UnitEventCenter.Instance.Register<UnitActive>(key, (host, target) => heard.Add((key, host, target)));

        foe.GetDamage(5, DamageType.精神, hero);
        foe.RestoresHp(1, null);
        foe.RestoresMp(1, null);
        foe.AddShield(1, null);
        // The hero's damage is heard before the foe's DoAttack, so a listener to DoAttack finds
        // the blow already dealt.
        foe.Attack();
        Manager.Fire(hero, SkillOf());
        var recruit = Manager.CreatePlayer();
        foe.Die();

        Assert.Equal(
        [
            (UnitEvent.OnGetDamage, foe, null), (UnitEvent.OnHealHP, foe, null), (UnitEvent.OnHealMP, foe, null),
            (UnitEvent.OnGetShield, foe, null), (UnitEvent.OnGetDamage, hero, null), (UnitEvent.DoAttack, foe, hero),
            (UnitEvent.DoSkill, hero, foe), (UnitEvent.OnSpawn, recruit, null), (UnitEvent.OnDead, foe, null),
        ], heard);
    }

    [Fact]
    public void AWorldFightAnnouncesWhoTakesPartWhoStaysOutAndItsEnd()
    {
        var (fighting, benched) = (Member(), Member());
        var heard = new List<(UnitEvent, Unit?)>();
        foreach (var key in new[] { UnitEvent.OnEnterBattle, UnitEvent.OnNotEnterBattle })
            UnitEventCenter.Instance.Register<UnitPassive>(key, unit => heard.Add((key, unit)));
        UnitEventCenter.Instance.Register(UnitEvent.OnBattleEnd, () => heard.Add((UnitEvent.OnBattleEnd, null)));

        // The benched member is left out of the list passed in, and that alone makes it the one
        // reported as not entering.
        Manager.InitAllFightUnit([fighting], [new enemyNode { enemy = Kind(), number = 1 }]);
        var foe = Manager.units[^1];
        // This is the fight's one enemy, so its death ends the fight and sends the last event.
        Kill(foe);

        // The squad is reported first, those staying out included, and the enemies after it.
        Assert.Equal([(UnitEvent.OnEnterBattle, fighting), (UnitEvent.OnNotEnterBattle, benched), (UnitEvent.OnEnterBattle, foe),
            (UnitEvent.OnBattleEnd, null)], heard);
    }

    [Fact]
    public void ASimulatedFightAnnouncesEachWhoEntersIt()
    {
        var heard = new List<Unit>();
        UnitEventCenter.Instance.Register<UnitPassive>(UnitEvent.OnEnterBattle, heard.Add);
        var character = ObjectPoolManager.Instance.playerPool.Get();

        // Each call adds one side under its own team number, and each must announce its unit.
        Manager.InitAllFightUnitAsTeam([character], [], 1);
        Manager.InitAllFightUnitAsTeam([], [new enemyNode { enemy = Kind(), number = 1 }], 2);

        Assert.Equal([character, Manager.units[^1]], heard);
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that count as equal need equal hashes. Nearness offers no finer hash that
        /// guarantees this, so one constant serves.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
