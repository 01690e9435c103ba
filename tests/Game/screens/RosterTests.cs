/// <summary>
/// Follows characters through exile and recruitment, from clicks in the roster and recruit windows
/// to the lists that UnitManager keeps. Those lists are the state that windows and tests share: a
/// click or a direct call changes them, and the open window is expected to follow in the same
/// order. Rows and cards come from object pools, so some tests also count the active ones to see
/// that they were given back. The second class looks closer at a single candidate's card and its
/// link to the character sheet.
/// </summary>
public sealed class RosterTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    private static UnitManager Squad => UnitManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnExileTakesEffectOnlyWhenConfirmed()
    {
        // Taken before the exile, since the list closes up afterwards and index 1 would then name
        // someone else.
        var second = Squad.players[1];
        driver.Click("队伍");
        var roster = driver.Window<PlayerInfoPanel>();

        // The first question is asked and declined so that the next one must forget it: the text
        // has to name the second member, not the first.
        driver.Click("放逐", roster.nodes[0].Root);
        driver.Click("留下");
        driver.Click("放逐", roster.nodes[1].Root);
        Assert.Equal($"你确定要放逐{second.m_name}吗？", roster.killText.Text);
        Assert.Equal(5, Squad.players.Count);

        driver.Click("确定放逐");
        Assert.Equal([second], Squad.diePlayers);
        Assert.Equal(4, Squad.players.Count);
        // The remaining rows must match the squad in order, not just in number.
        Assert.Equal(Squad.players, driver.Views<PlayerInfoNode>().Select(row => row.m_player));

        // The row asked about is gone, so a second confirmation has no one left to exile.
        roster.KillMe();
        Assert.Equal([second], Squad.diePlayers);
        // Still four active rows, so the repeated call gave no further row back to the pool.
        Assert.Equal(4, ObjectPoolManager.Instance.playerInfoNodePool.ActiveCount);
    }

    [Theory]
    [InlineData(PlayerType.原生)]
    [InlineData(PlayerType.修真)]
    public void ARowSaysWhatItsCharacterIsAndHowManyWorldsItHasSeen(PlayerType type)
    {
        var member = Squad.players[0];
        (member.round, member.playerType) = (3, type);
        // Both kinds of character get a method, so the 原生 case proves that its row keeps to the
        // lineage even when a method is there.
        member.immortalGongFa = new ImmortalGongFa { m_name = "剑诀", sprite = Art.Get("grounds/home"), m_type = new ImmortalType() };
        member.GetEquipment(Fixture.Get<Equipment>("木剑"), 4);
        member.geneLock = new GeneLock { m_name = "一阶", sprite = Art.Get("grounds/arena") };
        driver.Click("队伍");

        var row = driver.Window<PlayerInfoPanel>().nodes[0];
        string path = type == PlayerType.修真 ? member.immortalGongFa.m_name : member.lineage.m_name;
        Assert.Equal(
            ("场次:3", path, member.gender.m_name, member.nature.m_name, member.geneLock.m_name),
            (row.round.Text, row.lineage.Text, row.gender.Text, row.nature.Text, row.geneLock.Text));
        Assert.True(driver.Sees(path, row.Root) && driver.Sees("场次:3", row.Root));
        Assert.Same(type == PlayerType.修真 ? member.immortalGongFa.sprite : member.lineage.sprite, row.lineageImage.Sprite);
        // A lineage has a rank to show and a method has none.
        Assert.Equal(type == PlayerType.修真 ? null : $"{member.lineage.rank}",
            driver.Widgets(row.lineageImage).OfType<Label>().SingleOrDefault()?.Text);
        Assert.Same(member.geneLock.sprite, row.geneLockImage.Sprite);
        var empty = EquipmentManager.Instance.clearSprite;
        // The sword went into slot 4, so only the fifth icon shows it and the other five show the
        // empty picture.
        Assert.Equal([empty, empty, empty, empty, member.equipmentList[4]!.sprite, empty],
            row.equipmentImage.Select(icon => icon.Sprite));
    }

    [Fact]
    public void TheSecondClickOfADoubleClickOnTheExileOpensNobodysSheet()
    {
        driver.Click("队伍");
        driver.Click("放逐", driver.Window<PlayerInfoPanel>().nodes[0].Root);
        // The first click removes the question, so the second lands on whatever lies beneath,
        // where a row would open its character's sheet.
        driver.DoubleClick("确定放逐");

        Assert.Equal(4, Squad.players.Count);
        Assert.False(driver.IsOpen(EWindowId.PlayerIntroducePanel));
    }

    // The hand is as quick at any game speed, so the guard counts real time.
    [Theory]
    [InlineData(1, 0.4f, false)]
    [InlineData(4, 0.4f, false)]
    [InlineData(4, 0.6f, true)]
    public void ASecondPressSoonAfterTheExileIsSwallowedInRealTime(float speed, float secondsLater, bool reachesTheRow)
    {
        // At speed 4, a wait of 0.4 real seconds is 1.6 seconds of game time, yet the press must
        // still be swallowed; after 0.6 real seconds it must get through.
        Time.Scale = speed;
        driver.Click("队伍");
        driver.Click("放逐", driver.Window<PlayerInfoPanel>().nodes[0].Root);
        // The spot has to be worked out while the button is still there. The label itself may not
        // take clicks, so its nearest clickable ancestor is used.
        var label = driver.Widgets().OfType<Label>().Last(label => label.Text == "确定放逐");
        var point = driver.PointOn(Driver.Ancestry(label).First(widget => widget.IsClickable))!.Value;
        driver.Click("确定放逐");
        driver.Wait(secondsLater);
        driver.Input.Move(point);
        // Press and release are a step apart, so the game handles them as separate input, as with
        // a real hand.
        driver.Input.Press();
        driver.Step();
        driver.Input.Release();
        driver.Step();

        Assert.Equal(reachesTheRow, driver.IsOpen(EWindowId.PlayerIntroducePanel));
    }

    [Fact]
    public void ACandidateMovesToTheEndOfTheOtherGroup()
    {
        var (first, second) = (Squad.unSelectedPlayers[0], Squad.unSelectedPlayers[1]);
        driver.Click("招募");
        var window = driver.Window<NewPlayerInfoPanel>();
        (bool, bool) Hints() => (driver.Sees("点选下面的人，邀请上船"), driver.Sees("渡口已经没有人在等了"));
        Assert.Equal((true, false), Hints());

        driver.Click(window.unselect[0]);
        // The same index again: the first candidate has left the group, so the second has moved up
        // to 0.
        driver.Click(window.unselect[0]);
        Assert.Equal([first, second], window.select.Select(node => node.m_player));
        Assert.NotEqual(window.unselect[0].Root.Skin, window.select[0].Root.Skin);
        // Each hint belongs to an empty group, so with people in both groups neither is shown.
        Assert.Equal((false, false), Hints());
        // ToList makes a copy, because ChangeSelect changes the list being walked. The flag tells
        // where the candidate is now: false moves it to the chosen, true moves it back.
        Squad.unSelectedPlayers.ToList().ForEach(candidate => Squad.ChangeSelect(candidate, isBeSelect: false));
        Assert.Equal((false, true), Hints());
        // Skipping two leaves just the first and second candidates chosen, as before the hints
        // were checked.
        Squad.selectedPlayers.Skip(2).ToList().ForEach(candidate => Squad.ChangeSelect(candidate, isBeSelect: true));

        driver.Click(window.select[0]);
        Assert.Equal([second], Squad.selectedPlayers);
        Assert.Same(first, window.unselect[^1].m_player);

        driver.Click(CloseButton.Id);
        Squad.ChangeSelect(second, isBeSelect: true);
        // The window is closed by now, so a change in the squad must not bring any card back out
        // of the pool.
        Assert.Equal(0, ObjectPoolManager.Instance.playerSelectedNodePool.ActiveCount);
    }

    // A full ship finds nobody for want of room; a ship that exiled since, for want of people until the next renewal.
    [Theory]
    [InlineData(0, "船上已经满员，没有空位了")]
    [InlineData(2, "渡口已经没有人在等了")]
    public void WithNobodyWaitingTheRecruitWindowSaysWhyAndInvitesNoOne(int exiled, string why)
    {
        // Fills the ship to 13, so a squad of five gets eight more. The refresh comes after that,
        // so it finds no room and leaves nobody waiting.
        Squad.CreatePlayers(13 - Squad.players.Count);
        Squad.RefreshNewNpc();
        // The copy is needed because a death takes the member out of the list. No refresh follows,
        // so two free places still bring no candidates and the reason changes.
        Squad.players.Take(exiled).ToList().ForEach(member => member.DieWithNoReason());

        driver.Click("招募");

        var window = driver.Window<NewPlayerInfoPanel>().Root;
        Assert.Equal([why], driver.Widgets(window).OfType<Hint>().Select(hint => hint.Text));
        Assert.False(driver.Sees("已选定 · 下一场入队", window));
    }

    [Fact]
    public void ACandidateHasGaugesOfItsOwnScale()
    {
        var candidate = Squad.unSelectedPlayers[0];
        // Set before the window opens, as the card reads the values when it is filled. A point of
        // 6 fills half the gauge.
        candidate.point[0].SetBase(6);
        candidate.decision = [-1.3f, 0, 0];
        driver.Click("招募");

        var node = driver.Window<NewPlayerInfoPanel>().unselect[0];
        Assert.Equal(0.5f, node.points.pointImage[0].Fill);
        // The text keeps the value beyond -1 with two decimals, while the marker stands at -175,
        // left of the middle.
        Assert.Equal(("-1.30", -175), (node.decisions.decisionText[0].Text, node.decisions.decisionImage[0].LocalPosition.X));
    }
}

/// <summary>
/// Checks one candidate's card by where its widgets lie on the canvas, and its way to the character
/// sheet and back.
/// </summary>
public sealed class CandidateCardTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    // A marker stands over the pole that the character leans to, and in the middle for one who leans to neither.
    [Fact]
    public void ACandidatesCardSaysWhoItIsAndWhereItLeansAndOpensItsSheet()
    {
        driver.Click("招募");
        var card = driver.Window<NewPlayerInfoPanel>().unselect[0];
        var candidate = card.m_player;
        candidate.decision = [-1, 0, 1];
        // The card was filled before the leanings changed, so it is filled again, and the step
        // after it lets the layout settle before positions are measured.
        card.SetInfo(candidate, false);
        driver.Step();

        Assert.True(new[] { candidate.m_name, candidate.gender.m_name, candidate.nature.m_name }.All(text => driver.Sees(text, card.Root)));
        Assert.Equal(["-1.00", "0.00", "1.00"], card.decisions.decisionText.Select(text => text.Text));
        var labels = driver.Widgets(card.Root).OfType<Label>().ToList();
        float Centre(Widget widget) => widget.CanvasBounds.X + widget.CanvasBounds.Width / 2;
        // Single also demands that a pole's word stands on the card just once; a second label with
        // it would throw.
        float Pole(string word) => Centre(labels.Single(label => label.Text == word));
        var markers = card.decisions.decisionImage.Select(Centre).ToArray();
        // Whatever the value, a marker has to lie between the two words of its own axis, the first
        // on the left and the second on the right.
        Assert.All(new[] { ("混乱", "守序"), ("邪恶", "善良"), ("感性", "理性") }.Zip(markers), axis =>
            Assert.InRange(axis.Second, Pole(axis.First.Item1), Pole(axis.First.Item2)));
        Assert.True(markers[0] - Pole("混乱") < Pole("守序") - markers[0], "chaos leans to its pole");
        // Zero belongs halfway between the words. The tolerance of 24 canvas units allows for
        // words and gauge that aren't centred alike.
        Assert.Equal((Pole("邪恶") + Pole("善良")) / 2, markers[1], 24f);
        Assert.True(markers[2] - Pole("感性") > Pole("理性") - markers[2], "reason leans to its pole");
        // The points by their short names, for the card is narrow.
        Assert.Equal(["破坏", "反射", "体能", "能量", "心神"], labels.Select(label => label.Text).Where(text => text is "破坏" or "反射" or "体能" or "能量" or "心神" || text.EndsWith("因子")));

        // The search is limited to this card, since other candidates' cards can have a button with
        // the same text.
        driver.Click("详情", card.Root);
        Assert.Same(candidate, driver.Window<PlayerIntroducePanel>().player);
    }

    [Fact]
    public void ACandidateRenamedOnItsSheetIsRenamedOnItsCard()
    {
        driver.Click("招募");
        var recruiting = driver.Window<NewPlayerInfoPanel>();
        var candidate = recruiting.unselect[0].m_player;
        driver.Click("详情", recruiting.unselect[0].Root);
        driver.Click(driver.Window<PlayerIntroducePanel>().inputName);
        // The field opens with the old name in it, so it is emptied first, or the new text would
        // be joined to it.
        driver.Type("", Key.SelectAll, Key.Backspace);
        driver.Type("新来的", Key.Enter);

        // The card is found by its character, not by position, and must show the new name without
        // the recruit window being reopened.
        Assert.Equal("新来的", recruiting.unselect.Single(card => card.m_player == candidate).m_name.Text);
    }
}
