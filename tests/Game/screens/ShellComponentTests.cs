/// <summary>The shell's components on a bare stage of their own.</summary>
public sealed class ShellComponentTests
{
    // A notch of 80 at the top and a bar of 40 at the left leave the rest of the canvas to the layout.
    [Theory]
    [InlineData(0, 0, 1080, 1920, 0, 0, 1, 1)]
    [InlineData(40, 80, 1040, 1840, 40 / 1080f, 80 / 1920f, 1040 / 1080f, 1840 / 1920f)]
    public void TheScreenKeepsClearOfTheSafeAreasEdges(
        float x, float y, float width, float height, float left, float top, float across, float down)
    {
        // The host's safe area is laid over a canvas of 1080 by 1920, and the adapter turns it
        // into fractions. In the second row x 40 becomes 40 / 1080 and the height 1840 becomes
        // 1840 / 1920.
        using var inset = new Driver(scene: null, adjust: host => host with { SafeArea = new Rect(x, y, width, height) });
        var owner = new Widget { Region = new Rect(0.5f, 0.5f, 0.25f, 0.25f) };
        owner.Attach(new SafeAreaAdapter());

        // A safe area that starts at the origin leaves the region as it was set. The odd starting
        // region shows this, since writing the full canvas over it would give (0, 0, 1, 1).
        var kept = x == 0 && y == 0 ? new Rect(0.5f, 0.5f, 0.25f, 0.25f) : new Rect(left, top, across, down);
        Assert.Equal(kept, owner.Region);
    }

    [Fact]
    public void AClickSwitchRunsEveryListAndMakesNothingWithoutAPlaceForIt()
    {
        using var stage = new Driver(scene: null);
        SceneObject Thing(bool active) => new() { Active = active };
        // Each object starts in the state opposite to the one expected after the click, so a list
        // that was skipped shows up in the comparison.
        var (shown, flippedOn, flippedOff, hidden, doomed) = (Thing(false), Thing(false), Thing(true), Thing(true), Thing(true));
        int made = 0;
        var place = new SceneObject();
        var button = new Widget { Width = 200, Height = 200 };
        var switcher = new UIQuickSwitch
        {
            openWindowObject = [shown],
            unableObject = [flippedOn, flippedOff],
            closeWindowObject = [hidden],
            destroyWindowObject = [doomed],
            creatWindowObject = [() => { made++; return new SceneObject(); }],
        };
        button.Attach(switcher);
        stage.Stage.Canvas.Add(button);
        stage.ClickAt(stage.PointOn(button)!.Value);

        Assert.Equal((true, true, false, false, true, 0),
            (shown.Active, flippedOn.Active, flippedOff.Active, hidden.Active, doomed.IsDestroyed, made));
        // With a parent set, the second click runs the factory once and hangs its object there.
        // The same click flips the two toggled objects back to where they began.
        switcher.creatTransform = place;
        stage.ClickAt(stage.PointOn(button)!.Value);
        Assert.Equal((1, false, true), (place.Children.Count, flippedOn.Active, flippedOff.Active));
    }
}
