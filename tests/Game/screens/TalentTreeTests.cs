/*
 * Checks the talent tree on a small content of its own: a root and two children with chosen prices
 * and places. The constructor starts the game on that content and opens the panel, whose reader
 * adds one node a frame and then draws the lines. Tests that need the finished tree therefore wait
 * or step first. Unlocking goes through clicks, and its result is read from the log, from the
 * shared talent data and from how the nodes look.
 */
using TalentTree;

public sealed class TalentTreeTests : IDisposable
{
    /// <summary>
    /// The order of the entries matters: the nodes are compared by position throughout, with the
    /// root first and the two children after it.
    /// </summary>
    private readonly FixtureCopy content = new FixtureCopy().Write("talents.yaml", """
        根: { price: -1, desc: 起点 }
        贱: { price: -5, position: [280, 400], parent: 根 }
        贵: { price: 0, position: [-300, 200], parent: 根 }
        """);

    private readonly Driver driver;

    public TalentTreeTests()
    {
        // The driver needs the folder that the content field has already written, so it is made
        // here and not in an initialiser of its own.
        driver = Fixture.Start(content: content.Folder).StartGame();
        UIManager.Instance.OpenWindow(EWindowId.TalentTreePanel);
    }

    /// <summary>
    /// Looked up again at each use, because closing and reopening the panel may bring another
    /// reader.
    /// </summary>
    private UITalentTreeReader Reader => driver.Views<UITalentTreeReader>().Single();

    public void Dispose()
    {
        // The driver goes first, so that the game has ended before the folder it runs on is
        // removed.
        driver.Dispose();
        content.Dispose();
    }

    [Fact]
    public void NodesComeOneAFrameAndThenLinesRunFromChildToParentAndDriftInPlace()
    {
        for (int frame = 1; frame <= 3; frame++)
        {
            driver.Step();
            Assert.Equal((frame, 0), (Reader.mNodes.Count, Reader.mLineSpawn.Children.Count));
        }
        // Three frames for three nodes, and this fourth one draws the lines, which need the nodes
        // at both ends.
        driver.Step();

        Assert.Equal((750, 1000), (Reader.mScrollView.Content.Width, Reader.mScrollView.Content.Height));
        var logos = Reader.mNodes.Values.Select(node => node.mLogo.CanvasBounds.Center).ToList();
        var lines = Reader.mLineSpawn.Children.Cast<Widget>().ToList();
        Assert.Equal(2, lines.Count);
        // Line i belongs to node i + 1, because the root at 0 has no parent and so no line. Before
        // any drift the ends must meet the medallions almost exactly.
        Assert.All(lines, (line, i) => AssertJoins(line, logos[i + 1], logos[0], within: 0.1f));

        var before = lines[0].LocalPosition;
        driver.Wait(60);
        Assert.NotEqual(before, lines[0].LocalPosition);
        // A line may stray 10 each way, which is about 14.1 along the diagonal, so 15 allows for
        // the drift and no more.
        AssertJoins(lines[0], logos[1], logos[0], within: 15);
    }

    // A line rests for a second of game time before it drifts, so at four times the speed for a quarter of a second.
    [Fact]
    public void AtAHigherSpeedTheLinesRestAndDriftSooner()
    {
        Time.Scale = 4;
        driver.Until(() => Reader.mLineSpawn.Children.Count == 2);
        var line = (Widget)Reader.mLineSpawn.Children[0];
        var before = line.LocalPosition;

        // At four times the speed, 0.2 seconds are 0.8 of game time, still within the rest of one
        // second. The next 0.2 bring it to 1.6, and the line must have moved.
        driver.Wait(0.2f);
        Assert.Equal(before, line.LocalPosition);
        driver.Wait(0.2f);
        Assert.NotEqual(before, line.LocalPosition);
    }

    [Fact]
    public void ATalentUnlocksOnlyAfterItsParentAndWithinThePointsAndStaysSoOnReopening()
    {
        driver.Wait(0.2f);
        // The first click comes before the parent is unlocked and fails, and the same talent
        // succeeds once the root is open. The fourth has its parent but fails on the points. The
        // last click on the root logs success again without counting it twice, which is why two
        // are unlocked and not three.
        foreach (string title in (string[])["贱", "根", "贱", "贵", "根"])
            driver.Click(title);

        Assert.Equal(["贱 解锁失败", "根 解锁成功", "贱 解锁成功", "贵 解锁失败", "根 解锁成功"],
            driver.Logged.Select(line => line.Text).Where(text => text.Contains("解锁")));
        Assert.Equal(2, TalentTreeData.Instance.UnlockNodes.Count);
        Assert.True(TalentTreeData.CheckUnlock("贱"));
        // Lit at the click, not only when the tree is next opened; a locked one stays dim.
        Assert.Equal([(true, 1, true), (true, 1, true), (false, 0, false)],
            Reader.mNodes.Values.Select(node => (node.mToggle.IsOn, (int)node.mLight.Scale.X, node.mLogo.Tint == Color.White)));

        driver.Click(CloseButton.Id);
        driver.Click("天赋");
        // The reopened tree is built frame by frame again, so the nodes have to be waited for.
        // Their lit state now comes from the stored talents and not from a click.
        driver.Wait(0.2f);
        Assert.Equal([(true, 1, "起点"), (true, 1, "无描述"), (false, 0, "无描述")],
            Reader.mNodes.Values.Select(node => (node.mToggle.IsOn, (int)node.mLight.Scale.X, node.mDesc.Text)));
    }

    // Drawn at half size: the rim lies 72 from the medallion's middle, and the halo beyond it.
    [Fact]
    public void AnUnlockedTalentHasAGoldRimAndAHaloAndALockedOneNeither()
    {
        driver.Wait(0.2f);
        driver.Click("根");
        // The surface is half the canvas of 1080 by 1920, so canvas points are halved before a
        // pixel is read. The offsets 36 and 45 are therefore 72 and 90 on the canvas, on the rim
        // and just outside it.
        using var surface = new PixelSurface(540, 960);
        surface.Draw(driver.Stage);

        Assert.Equal([(true, true), (false, false), (false, false)], Reader.mNodes.Values.Select(node =>
        {
            var middle = node.mLogo.CanvasBounds.Center / 2;
            var (rim, halo) = (At(middle - new Vector2(0, 36)), At(middle - new Vector2(0, 45)));
            // Gold is recognised by red standing clear of blue. The halo is fainter than the rim,
            // so its margin is smaller and no brightness is asked of it.
            return (rim.R > 0.8f && rim.R > rim.B + 0.2f, halo.R > halo.B + 0.1f);
        }));

        Color At(Vector2 point) => surface.PixelAt((int)point.X, (int)point.Y);
    }

    // The medallion is part of the talent: a click on it is a click on the talent.
    [Fact]
    public void AClickOnTheMedallionTriesTheTalent()
    {
        driver.Wait(0.2f);
        driver.ClickAt(Reader.mNodes.Values.First().mLogo.CanvasBounds.Center);
        Assert.Contains("根 解锁成功", driver.Logged.Select(line => line.Text));
    }

    // A line wanders to every side of its place, and never farther than its box.
    [Fact]
    public void ALineDriftsEveryWayWithinItsBox()
    {
        driver.Until(() => Reader.mLineSpawn.Children.Count == 2);
        var line = (Widget)Reader.mLineSpawn.Children[0];
        var place = line.LocalPosition;
        // Set only after the place at rest was noted. The higher speed packs more drifting into
        // the 900 frames.
        Time.Scale = 8;
        // Both corners start at zero, the place of rest, and grow outwards with each frame's
        // offset.
        var (least, most) = (Vector2.Zero, Vector2.Zero);
        for (int frame = 0; frame < 900; frame++)
        {
            driver.Step();
            (least, most) = (Vector2.Min(least, line.LocalPosition - place), Vector2.Max(most, line.LocalPosition - place));
        }

        Assert.True(least.X < -1 && least.Y < -1 && most.X > 1 && most.Y > 1, $"{least} to {most}");
        // The box reaches 10 to each side, and the extra 0.01 allows for rounding.
        Assert.True(least.X >= -10.01f && least.Y >= -10.01f && most.X <= 10.01f && most.Y <= 10.01f, $"{least} to {most}");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AReaderWithoutATemplateDrawsNothing(bool forNodes, bool forLines)
    {
        var reader = new UITalentTreeReader
        {
            mMap = Reader.mMap,
            nodeTemplate = forNodes ? () => new UITalentNode() : null,
            lineTemplate = forLines ? () => new Image() : null,
            mScrollView = new ScrollView(new Widget()),
            mNodeSpawn = new Widget(),
            mLineSpawn = new Widget(),
        };
        // The reader is attached before its widget joins the canvas. Four steps are what the
        // complete tree of three nodes and its lines takes, so the empty result does not come from
        // looking too early.
        driver.Stage.Canvas.Add(new Widget().With(widget => widget.Attach(reader)));
        driver.Step(4);
        Assert.Equal((0, 0), (reader.mNodes.Count, reader.mLineSpawn.Children.Count));
    }

    [Fact]
    public void PortsTellParentsAndChildrenAndOnlyTheChildPortHasAValue()
    {
        var nodes = Reader.mMap!.nodes;

        Assert.Equal([true, false, false], nodes.Select(node => node.isRoot));
        Assert.Equal<TalentNode?>(nodes[1..], nodes[0].ChildrenNodes);
        // The parent port gives no value, and asking for one leaves the warning that the next line
        // looks for.
        Assert.Null(nodes[0].GetValue(nodes[0].parentNode));
        Assert.Contains(new LogLine(LogKind.Warning, "TalentNode: Unknown fieldName:parentNode"), driver.Logged);
    }

    /// <summary>
    /// The middle of a line's right edge belongs at the child and the middle of its left edge at
    /// the parent. ToCanvas maps these points from the line's own space, so the check holds for a
    /// slanted line too.
    /// </summary>
    private static void AssertJoins(Widget line, Vector2 child, Vector2 parent, float within)
    {
        Assert.InRange(Vector2.Distance(line.ToCanvas(line.Size * new Vector2(1, 0.5f)), child), 0, within);
        Assert.InRange(Vector2.Distance(line.ToCanvas(line.Size * new Vector2(0, 0.5f)), parent), 0, within);
    }
}
