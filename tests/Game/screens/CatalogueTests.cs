/// <summary>
/// Drives a started game through its catalogue: the category cards, the list of records, and the
/// popups that a row or an icon opens. Each test gets its own game, because xUnit builds the class
/// anew for every case, and Dispose ends it. Tests reach the list by clicking from 图鉴 or through
/// Show, then read texts, sprites and open windows back. Where a test needs other records, it
/// writes them into the lists of SOManager before it opens the window that reads them.
/// </summary>
public sealed class CatalogueTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    private IllustratedPanel List => driver.Window<IllustratedPanel>();
    /// <summary>
    /// Sorted by id so that an index follows the order of the records, whatever order the views
    /// come in. It holds just the rows that exist at that moment: in a long, scrolled list Rows[0]
    /// need not be the first record, while Rows[^1] is the last one in reach.
    /// </summary>
    private List<IllustratedNode> Rows => [.. driver.Views<IllustratedNode>().OrderBy(row => row.id)];

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("血统", 1, "武人", "D", "会武。", EWindowId.LineageInfoPanel)]
    [InlineData("修真功法", 0, "剑诀", "剑修", "", EWindowId.ImmortalGongfaInfoPanel)]
    [InlineData("修真突破", 1, "蒲团", "炼气", "坐得住。", EWindowId.ImmortalBreakthroughInfoNodePanel)]
    [InlineData("装备", 1, "铁剑", "C", "铁打的。", EWindowId.EquipmentInfoPanel)]
    [InlineData("技能", 2, "火球", "D", "", EWindowId.SkillInfoPanel)]
    [InlineData("敌人", 1, "山贼", "E", "", EWindowId.EnemyInfoPanel)]
    [InlineData("基因锁", 1, "一阶", "", "", EWindowId.GeneLockPanel)]
    public void ARowShowsItsRecordAndOpensItsPopup(
        string category, int row, string name, string other, string intro, EWindowId popup)
    {
        driver.Click("图鉴");
        driver.Click(category);
        Assert.Equal((category, name, other, intro),
            (List.currentName.Text, Rows[row].m_name.Text, Rows[row].other.Text, Rows[row].intro.Text));

        driver.Click(Rows[row]);
        // Searched under the popup's own root, since the row behind it still shows the same name
        // and would satisfy a search of the whole screen.
        Assert.True(driver.Sees(name, UIManager.Instance.GetWindow(popup)!.Root));
        Assert.True(driver.IsOpen(EWindowId.IllustratedPanel), "the list stays behind the popup");
    }

    // A lineage's row shows the figure of those who bear it, and its node the name that the designers gave it.
    [Fact]
    public void ALineageRowShowsItsFigureAndItsNodeItsAssetName()
    {
        var lineage = Fixture.Get<Lineage>("武人");
        Show(IllustratedSelect.血统);
        Assert.Same(lineage.playerImage, Rows[1].image.Sprite);

        var node = new LineageNode();
        node.Init(new Lineage { AssetName = "武人·甲", m_name = "武人", rank = Rank.D });
        // The node takes AssetName, not m_name, and puts the rank on a second line.
        Assert.Equal("武人·甲\nD", node.lineageText.Text);
    }

    [Fact]
    public void AnIconNodeOpensThePopupOfTheRecordItShows()
    {
        // These nodes are built by hand, outside any window, so the popup has to come from the
        // node itself and not from a panel around it.
        var (aid, method, item) = (new ImmortalBreakthroughNode(), new ImmortalGongfaInfoNode(), new EquipmentNode());
        aid.Init(Fixture.Get<ImmortalBreakthrough>("蒲团"));
        method.Init(Fixture.Get<ImmortalGongFa>("剑诀"));
        item.Init(Fixture.Get<Equipment>("木剑"));

        (View Node, EWindowId Popup, string Name)[] cases =
        [
            (aid, EWindowId.ImmortalBreakthroughInfoNodePanel, "蒲团"),
            (method, EWindowId.ImmortalGongfaInfoPanel, "剑诀"),
            (item, EWindowId.EquipmentInfoPanel, "木剑"),
        ];
        foreach (var (node, popup, name) in cases)
        {
            // A node has to be on the canvas and laid out before it has a place that a click can
            // hit.
            driver.Stage.Canvas.Add(node.Root);
            driver.Stage.Canvas.UpdateLayout();
            driver.Click(node);
            Assert.True(driver.Sees(name, UIManager.Instance.GetWindow(popup)!.Root));
            UIManager.Instance.CloseWindow(popup);
            node.Root.Destroy();
        }
    }

    [Fact]
    public void AsAPickerItHandsOverTheRowAndCloses()
    {
        List<int> chosen = [];
        // In picking mode a click on a row calls the callback instead of opening the record's
        // popup: 布衣 hands over 2, and neither the list nor the equipment popup is open afterwards.
        IllustratedPanel.Pick(IllustratedSelect.装备, chosen.Add);
        driver.Click("布衣");

        Assert.Equal([2], chosen);
        Assert.False(driver.IsOpen(EWindowId.IllustratedPanel) || driver.IsOpen(EWindowId.EquipmentInfoPanel));
    }

    [Fact]
    public void TenThousandRowsCostOnlyThoseInViewAndARefillKeepsThePlaceAsFarAsItReaches()
    {
        SOManager.Instance.initSkill = [.. Enumerable.Range(0, 10_000).Select(i => new Skill { m_name = $"技{i}" })];
        Show(IllustratedSelect.技能);
        for (int turn = 0; turn < 50; turn++)
            driver.Wheel(Canvas.Extent / 2, -301);
        Assert.Equal("技9999", Rows[^1].m_name.Text);
        // Counts the widgets that carry a row. At most 20 for 10,000 records means that rows are
        // reused while scrolling, not built one per record.
        Assert.InRange(List.Root.Tree().Count(part => part.Get<IllustratedNode>() != null), 8, 20);

        Show(IllustratedSelect.血统);
        Assert.Equal("狐仙", Rows[^1].m_name.Text);
        // The lineages are far fewer than the skills, so the old offset lies beyond their end and
        // is pulled back to it: a progress of 1.
        Assert.Equal(1, List.scroll.Progress.Y);

        List.scroll.Offset = new Vector2(0, 500);
        Show(IllustratedSelect.技能);
        // The long list reaches past 500, so here the offset survives the change of category.
        Assert.Equal(500, List.scroll.Offset.Y);

        Show(IllustratedSelect.敌人);
        Assert.Equal(["木桩", "山贼"], Rows.Select(row => row.m_name.Text));
        // Two rows leave nothing to scroll, so the same 500 falls to 0.
        Assert.Equal(0, List.scroll.Offset.Y);

        Show(IllustratedSelect.修真等级);
        Assert.Empty(Rows);
        Assert.True(driver.Sees("空白"));
    }

    [Fact]
    public void AReusedRowOrNodeForgetsTheRecordItHeld()
    {
        SOManager.Instance.enemys[1] = new EnemyInfo { id = 1, m_name = "无影" };
        var row = new IllustratedNode();
        // One row is filled twice, as happens when the list scrolls. The second enemy has no
        // picture, so a fill that skipped missing pictures would leave the first one's in place.
        row.Init(IllustratedSelect.敌人, IllustratedFor.展示, 0);
        row.Init(IllustratedSelect.敌人, IllustratedFor.展示, 1);
        Assert.Null(row.image.Sprite);

        GeneLockPanel.Open(Fixture.Get<GeneLock>("未开"));
        var popup = driver.Window<GeneLockPanel>();
        // A click on the lock node moves the same popup on to the next lock. 一阶 has no successor,
        // so its node reads 无.
        driver.Click(popup.geneLockNode);
        Assert.Equal(("一阶", "重击\nD", "无"),
            (popup.m_name.Text, popup.skillNode.skillText.Text, popup.geneLockNode.geneLockText.Text));

        // The popup has just shown 重击. 未开 brings no skill, so the node must drop both the text and
        // the record that a click would open.
        GeneLockPanel.Open(Fixture.Get<GeneLock>("未开"));
        driver.Click(popup.skillNode);
        Assert.Equal("无", popup.skillNode.skillText.Text);
        Assert.False(driver.IsOpen(EWindowId.SkillInfoPanel));
    }

    /// <summary>
    /// Opens the list past the cards, for display and without a callback. Called while the list is
    /// open, it refills it, which the scrolling test relies on.
    /// </summary>
    private static void Show(IllustratedSelect category) =>
        UIManager.Open<IllustratedPanel>(panel => panel.Init(category, IllustratedFor.展示, null));
}

/// <summary>
/// Covers the cards that stand before the list, reading each one's count and sample pictures from
/// the widgets under it.
/// </summary>
public sealed class CatalogueCardTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    // Each card says how many records it holds and shows three of them.
    [Fact]
    public void ACategorysCardCountsItsRecordsAndShowsAFewOfThem()
    {
        driver.Click("图鉴");
        var cards = driver.Widgets(driver.Window<IllustratedSelectPanel>().Root).OfType<Card>().ToList();
        foreach (var category in Enum.GetValues<IllustratedSelect>().Where(category => category != IllustratedSelect.修真等级))
        {
            int count = Catalogue.Count(category);
            // A card is found by a label equal to the enum member's name, so the captions and the
            // names of IllustratedSelect have to stay the same.
            var card = cards.Single(card => card.Tree().OfType<Label>().Any(label => label.Text == $"{category}"));
            Assert.Contains(card.Tree().OfType<Tag>(), tag => tag.Text == $"{count}");
            var shown = card.Tree().OfType<RecordIcon>().Select(icon => icon.Sprite).ToList();
            var pictures = Enumerable.Range(0, count).Select(row => Catalogue.At(category, row).Picture).ToList();
            // Any category with records is expected to show three icons, even 敌人, which has two
            // records: at least two of its icons then share a picture.
            Assert.Equal(count > 0 ? 3 : 0, shown.Count);
            Assert.All(shown, picture => Assert.Contains(picture, pictures));
        }
    }

    // Three different records, in their order, from across the list.
    [Fact]
    public void ACardsSamplesAreDifferentRecordsInTheirOrder()
    {
        using var folder = new TemporaryFolder();
        var lineages = SOManager.Instance.lineages;
        List<Sprite> pictures = [];
        for (int row = 0; row < Catalogue.Count(IllustratedSelect.血统); row++)
        {
            File.WriteAllText(folder.File($"{row}.svg"), "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'/>");
            pictures.Add(Sprite.FromFile(folder.File($"{row}.svg")));
            // Gives each lineage a picture of its own, replaced in place so that the count stays
            // the same. A sprite then tells which row it came from.
            lineages[row] = new Lineage { id = row, playerImage = pictures[^1] };
        }
        driver.Click("图鉴");
        var card = driver.Widgets(driver.Window<IllustratedSelectPanel>().Root).OfType<Card>()
            .Single(card => card.Tree().OfType<Label>().Any(label => label.Text == "血统"));

        // Turns each sprite back into its row number; a picture from elsewhere would give -1.
        var rows = card.Tree().OfType<RecordIcon>().Select(icon => pictures.IndexOf(icon.Sprite!)).ToList();
        Assert.Equal(3, rows.Distinct().Count());
        Assert.Equal(rows.Order(), rows);
        Assert.DoesNotContain(-1, rows);
    }

    [Fact]
    public void AnEmptyCategorysCardCountsNoneAndShowsNothing()
    {
        // Emptied before the panel opens, so that the card is built from no records at all.
        SOManager.Instance.gongfas.Clear();
        driver.Click("图鉴");
        var card = driver.Widgets(driver.Window<IllustratedSelectPanel>().Root).OfType<Card>()
            .Single(card => card.Tree().OfType<Label>().Any(label => label.Text == "修真功法"));
        Assert.Contains(card.Tree().OfType<Tag>(), tag => tag.Text == "0");
        Assert.Empty(card.Tree().OfType<RecordIcon>());
    }
}
