/// <summary>
/// Checks that toggles and sliders report a change exactly when their value changes, whether by
/// pointer or by code. Switch writes each report into the shared list with its name, so the list
/// shows both what changed and in which order. Track only counts its reports.
/// </summary>
public sealed class ToggleTests : StageTest
{
    private readonly List<string> changes = [];

    [Fact]
    public void AClickFlipsALoneToggleAndReportsEachChange()
    {
        var lone = Show(new Switch("lone", changes));
        driver.Click(lone);
        driver.Click(lone);
        Assert.False(lone.IsOn);
        // The toggle is already off, so this must add nothing to the list.
        lone.IsOn = false;
        lone.IsOn = true;
        Assert.Equal(["lone on", "lone off", "lone on"], changes);
    }

    [Fact]
    public void InAGroupOneIsOnAndAClickNeverSwitchesItOff()
    {
        Switch first = new("first", changes, isOn: true), second = new("second", changes), third = new("third", changes);
        var group = new[] { first, second, third };
        foreach (var toggle in group)
        {
            toggle.Group = group;
            Show(toggle);
        }
        // Every switch is anchored at the top left with the same size. Left there, they would
        // cover one another and a click could reach the wrong one.
        second.LocalPosition = new Vector2(0, 200);
        third.LocalPosition = new Vector2(0, 400);

        driver.Click(second);
        driver.Click(second);
        third.IsOn = true;
        Assert.Equal([false, false, true], group.Select(toggle => toggle.IsOn));
        // The one that was on reports before the one that replaces it, and the second click on
        // second reports nothing. Setting IsOn from code switches the others off just as a click
        // does.
        Assert.Equal(["first off", "second on", "second off", "third on"], changes);
    }

    [Fact]
    public void ASliderFollowsThePointerAndReportsOnlyWhatChanged()
    {
        int reports = 0;
        var slider = Show(new Track(() => reports++));
        driver.Input.Move(slider.ToCanvas(new Vector2(100, 50)));
        driver.Input.Press();
        // Holding still for three steps counts as one change, to 100 / 400 = 0.25. The move to 300
        // makes the second, to 0.75, and the release adds none.
        driver.Step(3);
        driver.Input.Move(slider.ToCanvas(new Vector2(300, 50)));
        driver.Step(2);
        driver.Input.Release();
        driver.Step();
        Assert.Equal((0.75f, 2), (slider.Value, reports));
    }

    private sealed class Switch : ToggleBase
    {
        public Switch(string name, List<string> changes, bool isOn = false)
            : base(isOn, on => changes.Add($"{name} {(on ? "on" : "off")}")) =>
            (Anchor, Width, Height) = (Anchor.TopLeft, 400, 100);
    }

    private sealed class Track : SliderBase
    {
        public Track(Action onChange) : base(onChange) => (Anchor, Width, Height) = (Anchor.TopLeft, 400, 100);
    }
}
