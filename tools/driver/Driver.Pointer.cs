namespace Worldferry.Tools;

public sealed partial class Driver
{
    // The middle first; then towards the edges, for a row whose middle holds a button of its own.
    private static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f),
        new(0.03f, 0.03f), new(0.97f, 0.97f),
    ];

    /// <summary>The active widgets on the canvas, or within one widget, in drawing order.</summary>
    public IEnumerable<Widget> Widgets(Widget? within = null) => ActiveTree(within ?? Stage.Canvas);

    /// <summary>The active views of a class, such as the rows of a list.</summary>
    public List<T> Views<T>(Widget? within = null) where T : class =>
        [.. Widgets(within).Select(widget => widget.Get<T>()).OfType<T>()];

    /// <summary>Whether an active label holds the text.</summary>
    public bool Sees(string text, Widget? within = null) =>
        Widgets(within).OfType<Label>().Any(label => label.Opacity > 0 && label.Text.Contains(text));

    /// <summary>Clicks the topmost control with that caption or name. Fails when every such control is covered.</summary>
    public void Click(string text, Widget? within = null)
    {
        if (!TryClick(text, within))
            throw new DriverException($"No control \"{text}\" can be reached");
    }

    public bool TryClick(string text, Widget? within = null) => Widgets(within)
        .Where(widget => widget.Name == text || (widget as Label)?.Text == text).Reverse().ToList().Any(TryClick);

    public void Click(View view) => Click(view.Root);

    public void Click(Widget widget)
    {
        if (!TryClick(widget))
            throw new DriverException($"{widget} cannot be reached");
    }

    /// <summary>Clicks the widget or the control it is part of, first turning the wheel if it has scrolled out of view.</summary>
    public bool TryClick(Widget widget)
    {
        if (Ancestry(widget).FirstOrDefault(candidate => candidate.IsClickable) is not { } control)
            return false;
        if (PointOn(control) == null)
            WheelTo(control);
        if (PointOn(control) is not { } point)
            return false;
        ClickAt(point);
        return true;
    }

    public void ClickAt(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>Two clicks as quick as a hand gives them, which no other click of the driver is.</summary>
    public void DoubleClickAt(Vector2 point)
    {
        ClickAt(point);
        Press(point, point, frames: 0);
    }

    /// <summary>Double clicks the topmost control with that caption or name.</summary>
    public void DoubleClick(string text, Widget? within = null)
    {
        var point = Widgets(within).Where(widget => widget.Name == text || (widget as Label)?.Text == text)
            .Select(widget => Ancestry(widget).FirstOrDefault(candidate => candidate.IsClickable)).OfType<Widget>()
            .Select(PointOn).LastOrDefault(point => point != null);
        DoubleClickAt(point ?? throw new DriverException($"No control \"{text}\" can be reached"));
    }

    /// <summary>Waits first, as a player would, when the press would come so soon after a click that closed a window
    /// that it counted as the second half of a double click.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Until(() => !Stage.Canvas.Swallows(from), seconds: 2 * Canvas.DoubleClickSeconds);
        Press(from, to, frames);
    }

    private void Press(Vector2 from, Vector2 to, int frames)
    {
        hands.Move(from);
        hands.SetButton(down: true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            hands.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        hands.SetButton(down: false);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        hands.Move(point);
        hands.Wheel(notches);
        Step();
    }

    public void Type(string text, params Key[] keys)
    {
        Input.Type(text);
        foreach (var key in keys)
            Input.PressKey(key);
        Step();
    }

    /// <summary>A point at which the pointer would hit the widget, or none when it is covered or out of view.</summary>
    public Vector2? PointOn(Widget widget)
    {
        var bounds = widget.CanvasBounds;
        foreach (var probe in Probes)
            if (Stage.Canvas.WidgetAt(bounds.Min + bounds.Size * probe) == widget)
                return bounds.Min + bounds.Size * probe;
        return null;
    }

    public static IEnumerable<Widget> Ancestry(Widget widget)
    {
        for (var step = widget; step != null; step = step.Parent as Widget)
            yield return step;
    }

    private static IEnumerable<Widget> ActiveTree(Widget root)
    {
        var pending = new Stack<Widget>([root]);
        while (pending.TryPop(out var widget))
        {
            yield return widget;
            for (int i = widget.Children.Count - 1; i >= 0; i--)
                if (widget.Children[i] is Widget { Active: true } child)
                    pending.Push(child);
        }
    }

    private void WheelTo(Widget widget)
    {
        foreach (var list in Ancestry(widget).OfType<ScrollView>().Reverse())
        {
            var middle = list.CanvasBounds.Center;
            if (Stage.Canvas.WidgetAt(middle)?.IsWithin(list) ?? false)
                Wheel(middle, (middle.Y - widget.CanvasBounds.Center.Y) / ScrollView.WheelStep);
        }
    }
}
