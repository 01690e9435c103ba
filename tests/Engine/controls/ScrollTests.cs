/// <summary>
/// Drives scroll views and a recycling list with drags, wheel turns and direct offsets. ViewOf
/// builds the usual view, 500 high over rows of 100 that count their clicks, so 20 rows can scroll
/// by at most 1500. For the recycling list the class itself is the row source and the data
/// provider: the list takes rows from GetObject, has them filled by ProvideData and gives them back
/// through ReturnObject.
/// </summary>
public sealed class ScrollTests : StageTest, IRowSource, IRowData
{
    private static readonly Vector2 Middle = Canvas.Extent / 2;

    private readonly Stack<Widget> spareRows = [];
    private int rowsMade, clicks, shift;

    [Fact]
    public void ADragScrollsInsteadOfClickingAndAShakyClickStillClicks()
    {
        var view = ViewOf(rows: 20);
        driver.Drag(Middle, Middle - new Vector2(0, 120));
        Assert.Equal((120, 0), (MathF.Round(view.Offset.Y), clicks));

        driver.Drag(Middle, Middle + new Vector2(0, 8));
        Assert.Equal((120, 1), (MathF.Round(view.Offset.Y), clicks));
        // A move of exactly the threshold is still a click, so a drag begins only beyond it.
        driver.Drag(Middle, Middle + new Vector2(0, Pointer.DragThreshold));
        Assert.Equal((120, 2), (MathF.Round(view.Offset.Y), clicks));
    }

    [Fact]
    public void ARowThatADragScrollsNoLongerLooksPressed()
    {
        var view = ViewOf(rows: 20);
        var row = (Widget)driver.Stage.Canvas.WidgetAt(Middle)!;
        // The press is played by hand, a step at a time, because IsPressed has to be read while
        // the pointer is down.
        driver.Input.Move(Middle);
        driver.Input.Press();
        driver.Step();
        Assert.True(row.IsPressed);
        driver.Input.Move(Middle - new Vector2(0, 60));
        driver.Step();
        Assert.False(row.IsPressed);
        driver.Input.Release();
        driver.Step();
        Assert.Equal((60, 0), (MathF.Round(view.Offset.Y), clicks));
    }

    [Fact]
    public void TheWheelTurnsTheViewUnderAStillPointerAndPassesOverOneThatCannotMove()
    {
        var outer = ViewOf(rows: 20);
        var inner = new ScrollView(new Column()) { Height = 100, Anchor = Anchor.AcrossTop };
        // The third row covers 200 to 300 of the view's 500, so the inner view lies under the
        // middle, where the pointer rests.
        outer.Content.Children.OfType<Widget>().ElementAt(2).Add(inner);
        var moves = new List<Vector2>();
        outer.Scrolled += moves.Add;
        driver.Input.Move(Middle);
        driver.Step();
        driver.Input.Wheel(-1);
        driver.Step();
        Assert.Equal(ScrollView.WheelStep, outer.Offset.Y);

        driver.Wheel(Middle, 5);
        driver.Wheel(Middle, 5);
        // The first turn goes back to 0 and the second cannot move anything, so Scrolled has fired
        // only for the way down and the way back.
        Assert.Equal((0, 2), (outer.Offset.Y, moves.Count));

        inner.Add(Enumerable.Range(0, 5).Select(_ => new Widget { Height = 100 }));
        driver.Wheel(Middle, -1);
        // The inner view now holds 500 in a height of 100 and can move, so it takes the turn and
        // the outer one stays.
        Assert.Equal((ScrollView.WheelStep, 0), (inner.Offset.Y, outer.Offset.Y));
    }

    [Fact]
    public void RevealingARowBringsItToTheMiddleAndAnOffsetSetSoonAfterAChangeHolds()
    {
        var view = ViewOf(rows: 20);
        view.Reveal(view.Content.Children.OfType<Widget>().ElementAt(10));
        // Row 10 has its middle at 1050, and half the view's height is 250.
        Assert.Equal(1050 - 250, view.Offset.Y);

        var grown = Show(new ScrollView(new Column()).Sized(height: 500).At(Anchor.TopLeft));
        grown.Add(Enumerable.Range(0, 10).Select(_ => new Widget { Height = 100 }));
        // No step has run since the rows were added. Limited by the old, empty content, the offset
        // would fall back to 0.
        grown.Offset = new Vector2(0, 300);
        Assert.Equal(300, grown.Offset.Y);
        grown.Add(Enumerable.Range(0, 10).Select(_ => new Widget { Height = 100 }));
        grown.Progress = Vector2.One;
        Assert.Equal(1500, grown.Offset.Y);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndShrinkingContentPullsTheViewBack()
    {
        var view = ViewOf(rows: 20);
        driver.Wheel(Middle, 5);
        Assert.Equal(0, view.Offset.Y);
        driver.Wheel(Middle, -99);
        Assert.Equal(1500, view.Offset.Y);

        view.Content.Children.Skip(6).ToList().ForEach(row => row.Destroy());
        driver.Stage.Canvas.UpdateLayout();
        // Six rows of 100 in a view of 500 leave 100 to scroll.
        Assert.Equal(100, view.Offset.Y);
        // The first row now reaches from 350 to 250 above the middle, but the view begins at 250,
        // so a row that is scrolled out must not be found there.
        Assert.Null(driver.Stage.Canvas.WidgetAt(Middle - new Vector2(0, 300)));
    }

    [Fact]
    public void ARecyclingListHoldsOnlyTheRowsInView()
    {
        var list = Show(new RecyclingList(90, gap: 10) { Height = 450, RowSource = this, RowData = this, TotalCount = 10_000 });
        list.Refill();
        // Each row takes 90 and a gap of 10, so row 4 begins at 400 and is partly in view at a
        // height of 450.
        Assert.Equal([0, 1, 2, 3, 4], Shown());

        list.Progress = Vector2.One;
        Assert.Equal([9995, 9996, 9997, 9998, 9999], Shown());
        // The jump to the end is served with the five rows already made, so the list has to return
        // rows before it asks for others.
        Assert.Equal(5, rowsMade);

        list.TotalCount = 3;
        list.Refresh();
        Assert.Equal([0, 1, 2], Shown());
        // Changes the data but not the count, so Refresh must fill again even the rows that stay.
        shift = 100;
        list.Refresh();
        Assert.Equal([100, 101, 102], Shown());
        list.TotalCount = 0;
        list.Refresh();
        Assert.Empty(Shown());
    }

    Widget IRowSource.GetObject(int index) => spareRows.TryPop(out var row) ? row : new Label($"row {++rowsMade}", Styles.Body);

    void IRowSource.ReturnObject(Widget row) => spareRows.Push(row);

    void IRowData.ProvideData(Widget row, int index) => ((Label)row).Text = $"{index + shift}";

    /// <summary>
    /// Reads the rows from top to bottom. A row that was never filled still says "row 1" or the
    /// like, and int.Parse throws on it.
    /// </summary>
    private List<int> Shown() =>
        [.. driver.Widgets().OfType<Label>().OrderBy(row => row.CanvasBounds.Y).Select(row => int.Parse(row.Text))];

    private ScrollView ViewOf(int rows) => Show(new ScrollView(new Column())
    {
        Enumerable.Range(0, rows).Select(_ => new Widget { Height = 100, OnClick = () => clicks++ }),
    }.Sized(height: 500));
}
