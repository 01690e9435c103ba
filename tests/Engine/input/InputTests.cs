/// <summary>
/// Checks how posted input becomes the pointer and keyboard state of a stage. The tests post
/// through driver.Input, let driver.Step take it in and only then read the state, since WentDown
/// and WentUp tell of the latest step alone. The last test posts nothing and asks what is hovered
/// after a drawing.
/// </summary>
public sealed class InputTests : StageTest
{
    private static readonly Vector2 Middle = Canvas.Extent / 2;

    private Pointer Pointer => driver.Stage.Pointer;

    [Fact]
    public void APressIsADragOnlyOnceItHasGonePastTheThresholdAndStaysOneComingBack()
    {
        driver.Input.Move(Middle);
        driver.Input.Press();
        driver.Step();
        var seen = new List<bool>();
        // The first distance is exactly the threshold and is no drag yet; the last is back at the
        // starting point and still counts as one.
        foreach (float away in (float[])[Pointer.DragThreshold, 40, 60, 0])
        {
            driver.Input.Move(Middle + new Vector2(away, 0));
            driver.Step();
            seen.Add(Pointer.HasDragged);
        }
        Assert.Equal([false, true, true, true], seen);

        // Release and press are posted before the same step, and the new press must not inherit
        // the old drag.
        driver.Input.Release();
        driver.Input.Press();
        driver.Step(2);
        Assert.False(Pointer.HasDragged);
    }

    [Fact]
    public void AReleaseWithoutAPressAndASecondPressAreNoNewPress()
    {
        driver.Input.Release();
        driver.Step();
        Assert.Equal((false, false, false), (Pointer.WentDown, Pointer.WentUp, Pointer.IsDown));

        driver.Input.Press();
        driver.Step();
        driver.Input.Press();
        driver.Step();
        Assert.Equal((false, false, true), (Pointer.WentDown, Pointer.WentUp, Pointer.IsDown));
        driver.Input.Release();
        driver.Step();
        Assert.Equal((false, true, false), (Pointer.WentDown, Pointer.WentUp, Pointer.IsDown));
    }

    [Fact]
    public void AKeyGoesDownInItsFrameOnlyAndTypingIsNoKey()
    {
        driver.Input.PressKey(Key.P);
        driver.Step();
        Assert.Equal((true, false), (driver.Stage.Keyboard.WentDown(Key.P), driver.Stage.Keyboard.WentDown(Key.Enter)));

        driver.Input.Type("p");
        driver.Step();
        Assert.Equal((false, false), (driver.Stage.Keyboard.WentDown(Key.P), driver.Stage.Keyboard.WentDown(Key.None)));
    }

    [Fact]
    public void BeforeThePointerHasComeInItIsOverNoWidget()
    {
        // The widget covers the canvas's top left corner, so a pointer merely resting at (0, 0) by
        // default would hover it.
        var corner = Show(new Widget { Width = 100, Height = 100, Anchor = Anchor.TopLeft, OnClick = () => { } });
        using var surface = new PixelSurface(108, 192);
        driver.Step();
        surface.Draw(driver.Stage);
        Assert.False(corner.IsHovered);
    }
}
