/*
 * Sends one random input to the driver for each call of Act, weighted towards things that can be
 * clicked. Every choice is drawn from one seeded generator, so an added or dropped draw changes
 * all that follows for the same seed. Targets are looked up afresh each time, among the map's
 * nodes or the widgets that lie behind no mask.
 */
namespace Worldferry.Tools;

/// <summary>Clicks, drags, scrolls and types at random.</summary>
public sealed class Monkey(Driver driver, int seed)
{
    private const int ControlsTried = 12;

    private static readonly string[] Typings =
        ["张三", "<color=#ff0000>红</color>", "\"\\", "😀", "\ud800", "\n\t\0", "{0}", new string('长', 60)];
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly string[] Speeds = ["1×", "2×", "4×"];

    private readonly Random whim = new(seed);

    public void Act()
    {
        // The draw is 0 to 99 and each case takes what those above it leave: 52 in 100 are single
        // clicks, 12 double clicks, and the last 8 only let time pass.
        switch (whim.Next(100))
        {
            case < 52: driver.ClickAt(SomeControl()); break;
            case < 64: driver.DoubleClickAt(SomeControl()); break;
            case < 72: driver.ClickAt(Anywhere()); break;
            case < 79: driver.Drag(whim.Next(2) == 0 ? SomeControl() : Anywhere(), Anywhere(), whim.Next(1, 6)); break;
            case < 85: driver.Wheel(Anywhere(), whim.Next(-8, 9)); break;
            case < 90: Type(); break;
            case < 92: ChangeSpeed(); break;
            default: driver.Step(whim.Next(90)); break;
        }
    }

    private void Type()
    {
        if (whim.Next(3) == 0)
            driver.Input.Compose(AnyOf(Typings));
        else
            driver.Input.Type(AnyOf(Typings));
        driver.Input.PressKey(AnyOf(Keys));
        driver.Step();
    }

    private void ChangeSpeed()
    {
        if (driver.TryClick("设置") && driver.TryClick(AnyOf(Speeds)))
            driver.TryClick(CloseButton.Id);
    }

    // Mostly aimed, or nearly every click would land on a backdrop.
    private Vector2 SomeControl()
    {
        var map = WorldManager.Instance.mapManager;
        if (map is { IsAwake: true, mapNodes.Count: > 0 } && whim.Next(3) == 0)
            return map.camera.WorldToCanvas(AnyOf(map.mapNodes).Owner.Position);
        var widgets = driver.Widgets().ToList();
        // Only widgets after the last mask count. Without a mask FindLastIndex gives -1, and the
        // slice starts at 0 and takes them all.
        var controls = widgets[(widgets.FindLastIndex(widget => widget is Mask) + 1)..].FindAll(widget => widget.IsClickable);
        // A control may offer no point to click, so others are drawn, perhaps the same one again,
        // before any spot will do.
        for (int i = 0; i < ControlsTried && controls.Count > 0; i++)
            if (driver.PointOn(AnyOf(controls)) is { } point)
                return point;
        return Anywhere();
    }

    private Vector2 Anywhere() => Canvas.Extent * new Vector2(whim.NextSingle(), whim.NextSingle());

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[whim.Next(choices.Count)];
}
