/// <summary>
/// Checks which widget a pointer position or click belongs to, and when the pointer counts as being
/// over the interface. Tests put up targets that append their name to clicks, feed input through
/// the driver and compare the recorded names in order. Input takes effect when the driver steps, so
/// the order of input calls and steps is part of what is tested. Several tests deal with the second
/// press of a double click after the first has closed the window beneath the pointer.
/// </summary>
public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Middle = Canvas.Extent / 2;

    private readonly List<string> clicks = [];

    [Fact]
    public void TheTopmostWidgetThatTakesThePointerWins()
    {
        Show(Target("under"));
        var over = Show(Target("over"));
        Show(new Label("装饰", Styles.Body));
        driver.ClickAt(Middle);
        // A disabled widget still takes the pointer, so this click is recorded by neither target;
        // only making it inactive lets the one below be reached. The label on top is passed over
        // throughout.
        over.IsDisabled = true;
        driver.ClickAt(Middle);
        over.Active = false;
        driver.ClickAt(Middle);

        Assert.Equal(["over", "under"], clicks);
    }

    [Fact]
    public void HitsFollowScaleAndStopAtAClippingEdge()
    {
        var inside = Target("inside").With(target => target.Scale = new Vector2(3));
        var frame = Show(new Widget { inside }.Sized(400, 400));
        Assert.Equal(Rect.Around(Middle, new Vector2(600)), inside.CanvasBounds);
        // Scaled by 3, the target reaches 300 from the middle, so 280 hits it although its parent
        // ends at 200. Once the parent clips, the same point is empty.
        Assert.NotNull(driver.Stage.Canvas.WidgetAt(Middle + new Vector2(280, 0)));
        frame.Clips = true;
        Assert.Null(driver.Stage.Canvas.WidgetAt(Middle + new Vector2(280, 0)));
    }

    [Fact]
    public void APressThatEndsElsewhereIsNoClickAndAClickWithinOneFrameIsNotLost()
    {
        Show(Target("button"));
        // One drag starts on the button and ends off it, the other the reverse; a click needs both
        // ends on the same widget.
        driver.Drag(Middle, Vector2.Zero);
        driver.Drag(Vector2.Zero, Middle);
        Assert.Empty(clicks);

        // Press, release and move all arrive before the next step, so the click has to be judged
        // by where the pointer was then and not by where it ends up.
        driver.Input.Press();
        driver.Input.Release();
        driver.Input.Move(Vector2.Zero);
        driver.Step(3);
        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void TheClickThatClosesAWindowStillCountsAsOverTheInterface()
    {
        var window = Show(Target("window"));
        // Replaces the recording handler, so this test goes by the pointer's state alone.
        window.OnClick = window.Destroy;
        driver.ClickAt(Middle);
        Assert.True(driver.Stage.Pointer.IsOverInterface);
        driver.ClickAt(Middle);
        Assert.False(driver.Stage.Pointer.IsOverInterface);
    }

    [Fact]
    public void TheSecondHalfOfADoubleClickThatClosedAWindowReachesNothingBeneath()
    {
        Show(Target("beneath"));
        var window = Show(Target("window"));
        // Added after the recording handler, so the click is noted before the window goes.
        window.OnClick += window.Destroy;
        driver.DoubleClickAt(Middle);
        Assert.True(driver.Stage.Pointer.IsOverInterface);

        // Swallowing ends with the second press: a later click at the same place gets through.
        driver.ClickAt(Middle);
        Assert.Equal(["window", "beneath"], clicks);
    }

    // A hand's double click takes real time, whatever the game speed: 0.5 s and 24 canvas units at most.
    [Theory]
    [InlineData(1, 27, 20, true)]
    [InlineData(1, 27, 24, true)]
    [InlineData(1, 33, 0, false)]
    [InlineData(1, 3, 30, false)]
    [InlineData(4, 27, 0, true)]
    public void OnlyASecondPressSoSoonAndSoNearAfterAClickThatClosedItsWindowIsSwallowed(
        float speed, int framesLater, float away, bool swallowed)
    {
        Show(Target("beneath"));
        var window = Show(Target("window"));
        window.OnClick += window.Destroy;
        Time.Scale = speed;
        driver.ClickAt(Middle);

        // One frame is held back because the press itself is taken in by the Step after it, which
        // makes it arrive framesLater frames after the click.
        driver.Step(framesLater - 1);
        driver.Input.Move(Middle + new Vector2(away, 0));
        driver.Input.Press();
        driver.Step();
        driver.Input.Release();
        driver.Step();

        Assert.Equal(swallowed ? ["window"] : ["window", "beneath"], clicks);
    }

    [Fact]
    public void ASwallowedPressHoldsThePointerFromTheSceneryUntilItIsLetGo()
    {
        var window = Show(Target("window"));
        window.OnClick += window.Destroy;
        driver.ClickAt(Middle);
        var over = new List<bool>();
        // The window is already gone and nothing else is shown, so the swallowed press alone keeps
        // the pointer over the interface. The frame of the release still counts; the one after it
        // does not.
        foreach (var step in (Action[])[driver.Input.Press, () => driver.Input.Move(Middle + Vector2.One), driver.Input.Release,
                     () => driver.Input.Move(Middle)])
        {
            step();
            driver.Step();
            over.Add(driver.Stage.Pointer.IsOverInterface);
        }
        Assert.Equal([true, true, true, false], over);
    }

    [Fact]
    public void AWidgetLooksHoveredUnderThePointerAndPressedOnlyWhileHeldThere()
    {
        Widget first = Show(Target("first").At(Anchor.TopLeft)), second = Show(Target("second").At(Anchor.TopRight));
        var seen = new List<(bool, bool, bool)>();
        // The first target covers 0..200 both ways, so (100, 300) is off it. Leaving while held
        // drops both looks, coming back restores both, and the release there still makes a click.
        foreach (var step in (Action[])[() => driver.Input.Move(new Vector2(100, 100)), driver.Input.Press,
                     () => driver.Input.Move(new Vector2(100, 300)), () => driver.Input.Move(new Vector2(100, 100)), driver.Input.Release])
        {
            step();
            driver.Step();
            seen.Add((first.IsHovered, first.IsPressed, second.IsHovered || second.IsPressed));
        }
        Assert.Equal([(true, false, false), (true, true, false), (false, false, false), (true, true, false), (true, false, false)], seen);
        Assert.Equal(["first"], clicks);
    }

    [Fact]
    public void HitsFollowATurnAboutTheWidgetsPivot()
    {
        Show(Target("turned").At(Anchor.TopLeft).With(target =>
            (target.Width, target.Height, target.LocalPosition, target.Pivot, target.Rotation) = (400, 100, new Vector2(500, 500), Vector2.Zero, 90)));
        // A quarter turn about the corner (500, 500) lays the widget over x 400..500 and y
        // 500..900. The point (550, 800) is just beyond its right side, and (450, 200) is above
        // it.
        Assert.NotNull(driver.Stage.Canvas.WidgetAt(new Vector2(450, 800)));
        Assert.Null(driver.Stage.Canvas.WidgetAt(new Vector2(550, 800)));
        Assert.Null(driver.Stage.Canvas.WidgetAt(new Vector2(450, 200)));
    }

    [Fact]
    public void AWindowThatComesStraightBackTakesBothClicks()
    {
        var window = Show(Target("window"));
        window.OnClick += () => window.Active = false;
        // Runs after a step and puts the window back before the second press, so that press finds
        // a live window and is not swallowed.
        driver.AfterStep = () => window.Active = true;
        driver.DoubleClickAt(Middle);

        Assert.Equal(["window", "window"], clicks);
    }

    [Fact]
    public void AClickAreaLeavesToAControlBeneathItWhatItShows()
    {
        Show(Target("control"));
        Show(new Widget { BlocksPointer = true, Width = 200, Height = 200, Anchor = Anchor.TopLeft });
        // Shown last and without a size, it lies over the whole canvas. It yields to the control
        // in the middle, which has a click handler, but not to the widget at the top left, which
        // merely blocks the pointer.
        Show(new Widget { OnClick = () => clicks.Add("area"), LetsControlsThrough = true });
        foreach (var point in (Vector2[])[Middle, new(100, 100), new(100, 1800)])
            driver.ClickAt(point);

        Assert.Equal(["control", "area", "area"], clicks);
    }

    [Fact]
    public void ADropdownUnfoldsAboveEverythingAndAClickBesideItOnlyFoldsIt()
    {
        var dropdown = Show(new Dropdown { Options = ["甲", "乙", "丙"], Width = 400, Anchor = Anchor.Bottom });
        // Shown after the dropdown and so in front of it by the usual order; the click in the
        // middle must still only fold the list.
        Show(Target("beneath"));
        driver.Click(dropdown);
        driver.ClickAt(Middle);
        driver.Click(dropdown);
        driver.Click("丙");

        // Values count from zero, so the third option is 2. Choosing also folds the list, which is
        // why another option can no longer be seen.
        Assert.Equal((2, false), (dropdown.Value, driver.Sees("乙")));
        Assert.Empty(clicks);
    }

    private Widget Target(string name) => new() { Width = 200, Height = 200, OnClick = () => clicks.Add(name) };
}
