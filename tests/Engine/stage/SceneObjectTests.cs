/// <summary>
/// Checks how scene objects and their components live on a stage: callback order, the tree, the
/// main camera, scene changes and queued preparations. Most tests build a small tree, let the
/// driver step whole frames, and then compare the words a Probe has reported into the shared calls
/// list. A Probe can also run code in the middle of a callback, which is how the tests throw,
/// destroy or queue work while the stage is busy. Since calls is in time order, one joined string
/// checks both what happened and when.
/// </summary>
public sealed class SceneObjectTests : StageTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AComponentLivesByItsAncestorsActivity()
    {
        var parent = new SceneObject();
        var probe = new SceneObject(parent: parent).Attach(new Probe(calls.Add));
        driver.Step();
        // Enabling a component that is already enabled reports nothing. Switching the parent off
        // brings "slept" and a frame without ticks; switching it on brings "woke" again but no
        // second "started". Destroying the parent puts its child to sleep before "destroyed".
        probe.IsEnabled = true;
        parent.Active = false;
        driver.Step();
        parent.Active = true;
        driver.Step();
        parent.Destroy();
        driver.Step();

        Assert.Equal("created woke started tick late slept woke tick late slept destroyed", string.Join(' ', calls));
        Assert.False(probe.Exists() || probe.Owner.Exists());
    }

    [Fact]
    public void WhatOnlyTheDrawingNeedsIsWorkedOutOnceForEachDrawingAfterTheFrame()
    {
        using var surface = new PixelSurface(108, 192);
        Place(new Probe(calls.Add));
        driver.Step();
        // Two drawings after one frame give "drawing" twice, while the step that follows adds
        // none: the callback belongs to the drawing and not to the frame.
        surface.Draw(driver.Stage);
        surface.Draw(driver.Stage);
        driver.Step();

        Assert.Equal("created woke started tick late drawing drawing tick late", string.Join(' ', calls));
    }

    [Fact]
    public void OneComponentsExceptionDoesNotCostTheOthersTheirFrame()
    {
        // The failing probe is placed first, so the other one's tick shows that the frame went on
        // past the exception. Step raises it as a DriverException.
        Place(new Probe(call => _ = call == "tick" ? throw new FormatException("broken") : 0));
        Place(new Probe(calls.Add));
        Assert.Contains("broken", Assert.Throws<DriverException>(() => driver.Step()).Message);
        Assert.Contains("tick", calls);
    }

    [Fact]
    public void AChildThatLeavesWhileItsParentIsSwitchedOffDoesNotHideTheNextOne()
    {
        // The first and last children destroy themselves while the parent is passing its
        // switch-off down, which shortens the list being walked. The second child stands between
        // them: if the walk skipped a place after a removal, it would still count as active.
        var parent = new SceneObject();
        var first = new SceneObject(parent: parent);
        first.Attach(new Probe(call =>
        {
            if (call == "slept")
                first.Destroy();
        }));
        var second = new SceneObject(parent: parent);
        var last = new SceneObject(parent: parent);
        last.Attach(new Probe(call =>
        {
            if (call == "slept")
                last.Destroy();
        }));

        parent.Active = false;
        Assert.False(second.IsActiveInTree);
        Assert.Equal([parent, second], parent.Tree());
    }

    [Fact]
    public void ATreeListsParentsFirstAndAParentHearsOfEveryChangeAmongItsChildren()
    {
        var parent = new Tally();
        SceneObject first = new("first", parent), second = new("second", parent);
        var grandchild = new SceneObject("grandchild", first);
        // Adding the two children has already been counted, so the tally starts afresh here.
        parent.Changes = 0;

        second.MoveToBack();
        first.Active = false;
        first.Active = false;
        second.SetParent(null);

        // Four calls make three changes: the move, the first switch-off and the departure. Setting
        // Active to false again changes nothing.
        Assert.Equal(3, parent.Changes);
        Assert.Equal([parent, first, grandchild], parent.Tree());
        // An object counts as within itself, and a grandchild as within its grandparent, but a
        // parent is not within its child.
        Assert.Equal((true, true, false), (grandchild.IsWithin(parent), first.IsWithin(first), parent.IsWithin(first)));
        // The second object has no parent by now, yet disposing the stage still destroys it.
        driver.Stage.Dispose();
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void NothingMovesUnderOrOutOfADestroyedObjectAndAComponentBelongsToOneOwner()
    {
        SceneObject doomed = new(), other = new();
        var component = other.Attach(new Probe(calls.Add));
        doomed.Destroy();

        Assert.Throws<InvalidOperationException>(() => other.SetParent(doomed));
        Assert.Throws<InvalidOperationException>(() => doomed.SetParent(other));
        Assert.Throws<InvalidOperationException>(() => new SceneObject().Attach(component));
        // The refused calls have left things as they were: other has no parent and still owns the
        // component.
        Assert.Equal((null, other), (other.Parent, component.Owner));
        Assert.Throws<ArgumentException>(() => driver.Stage.LoadScene("nowhere"));
    }

    [Fact]
    public void TheMainCameraIsTheAwakeOneOfHighestPriorityAndTheFirstToWakeAmongEquals()
    {
        Camera first = Place(new Camera()), second = Place(new Camera()), high = Place(new Camera { Priority = 2 });
        // Priority 5 would win if it were enabled, and a camera with a null priority does not take
        // the place either. That leaves 2 as the highest; once that camera is off, the first two
        // tie and the earlier one wins.
        Place(new Camera { Priority = 5 }).IsEnabled = false;
        Place(new Camera { Priority = null });
        Assert.Same(high, driver.Stage.MainCamera);
        high.IsEnabled = false;
        Assert.Same(first, driver.Stage.MainCamera);
        Assert.NotSame(second, driver.Stage.MainCamera);
    }

    [Fact]
    public void DisposingAStageThatWasReplacedLeavesTheRunningOneAlone()
    {
        var replaced = driver.Stage;
        // Creating a second driver makes its stage the current one. Disposing the older stage must
        // then neither clear Stage.Current nor run the exit action registered on it.
        using var next = new Driver(scene: null);
        int exits = 0;
        replaced.AtExit(() => exits++);
        replaced.Dispose();
        Assert.Same(next.Stage, Stage.Current);
        Assert.Equal(0, exits);
    }

    [Fact]
    public void ASceneChangeKeepsOnlyWhatIsPersistent()
    {
        var root = Place(new MorvikFramework());
        // The kept object survives through its parent, the framework's owner; the loose object and
        // the shown window go with the old scene.
        SceneObject kept = new(parent: root.Owner), lost = new(), window = Show(new Widget());
        driver.Stage.AddScene("next", () => calls.Add("built"));
        driver.Step();
        driver.Stage.LoadScene("next");
        driver.Step(2);

        Assert.Equal((true, false, false), (kept.Exists(), lost.Exists(), window.Exists()));
        Assert.Equal(["built"], calls);
    }

    [Fact]
    public void AWorldPositionFollowsTheParentsTurnAndScale()
    {
        var parent = new SceneObject(parent: new SceneObject { Position = new Vector2(100, 0) })
        {
            LocalPosition = new Vector2(10, 0),
            Rotation = 90,
            Scale = new Vector2(2),
        };
        // The parent stands at (110, 0) in the world, so the child is (0, 6) away from it. Undoing
        // the turn of 90 degrees gives (6, 0), and undoing the scale of 2 gives (3, 0). Rounding
        // takes off what the turn's trigonometry leaves behind.
        var child = new SceneObject(parent: parent) { Position = new Vector2(110, 6) };
        Assert.Equal(new Vector2(3, 0), Vector2.Round(child.LocalPosition));
        Assert.Equal(new Vector2(110, 6), Vector2.Round(child.Position));
    }

    [Fact]
    public void PreparationsRunOneAFrameAndNeverInTheFrameThatAsksForThem()
    {
        var stage = driver.Stage;
        var asked = new List<Task>();
        // Asking from inside a tick puts the request in the middle of a frame. The count keeps
        // later ticks from asking again. Nothing runs in the first step, "first" in the second and
        // "second" in the third.
        Place(new Probe(call =>
        {
            if (call == "tick" && asked.Count == 0)
                asked.AddRange([stage.Prepare(() => calls.Add("first")), stage.Prepare(() => calls.Add("second"))]);
        }));
        driver.Step();
        Assert.Equal((0, true), (calls.Count, stage.IsPreparing));
        driver.Step();
        Assert.Equal(["first"], calls);
        driver.Step();

        Assert.Equal(("first second", false), (string.Join(' ', calls), stage.IsPreparing));
        Assert.All(asked, task => Assert.True(task.IsCompletedSuccessfully));
    }

    [Fact]
    public void WhatIsPreparedForASceneIsDroppedWhenTheSceneIsLeft()
    {
        driver.Stage.AddScene("next", () => { });
        var prepared = driver.Stage.Prepare(() => calls.Add("prepared"));
        driver.Stage.LoadScene("next");
        driver.Step(2);

        // The dropped action never runs, yet its task completes, so whoever awaits it is not left
        // hanging.
        Assert.Equal((0, false, true), (calls.Count, driver.Stage.IsPreparing, prepared.IsCompleted));
    }

    private sealed class Tally : SceneObject
    {
        public int Changes;

        protected override void ChildrenChanged() => Changes++;
    }

    /// <summary>
    /// Turns each lifecycle callback into a word handed to the report action. That action runs
    /// inside the callback, so whatever it throws or destroys happens at that point of the frame.
    /// </summary>
    private sealed class Probe(Action<string> report) : Component
    {
        protected override void Created() => report("created");

        protected override void Woke() => report("woke");

        protected override void Started() => report("started");

        protected override void Tick() => report("tick");

        protected override void LateTick() => report("late");

        protected override void BeforeDrawing() => report("drawing");

        protected override void Slept() => report("slept");

        protected override void Destroyed() => report("destroyed");
    }
}
