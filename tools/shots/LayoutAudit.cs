/*
 * Inspect brings the layout up to date, then runs two checks over a window's widgets and returns
 * each problem as a line of text. TextProblems takes the labels that show something, and
 * ControlProblems the clickable widgets. The second scrolls lists to bring a control into view and
 * then puts them back.
 */
namespace Worldferry.Tools;

/// <summary>Looks for what a player would see as broken: cut text, missing glyphs and controls out of reach.</summary>
public static class LayoutAudit
{
    private const float Tolerance = 1;

    public static List<string> Inspect(Driver driver, Widget window)
    {
        driver.Stage.Canvas.UpdateLayout();
        var widgets = driver.Widgets(window).ToList();
        // A confirmation inside a window covers the rest of it on purpose.
        int lastMask = widgets.FindLastIndex(widget => widget is Mask);
        // Without a mask the index is -1 and no control is skipped; with one at 5, controls count
        // from 6. Labels under the mask are still checked.
        return
        [
            .. widgets.OfType<Label>().Where(label => label.Text.Length > 0 && label.Opacity > 0).SelectMany(TextProblems),
            .. widgets.Skip(lastMask + 1).Where(widget => widget.IsClickable)
                .SelectMany(control => ControlProblems(driver, control)),
        ];
    }

    private static IEnumerable<string> TextProblems(Label label)
    {
        if (label.Block.MissingGlyphs is { Length: > 0 } missing)
            yield return $"{label} has no glyph for {missing}";
        var overflow = label.Block.Size - label.Area.Inset(label.Padding).Size;
        if (overflow.X > Tolerance || overflow.Y > Tolerance || SpillsOut(label))
            yield return $"{label} is cut off";
    }

    private static bool SpillsOut(Label label)
    {
        // The climb ends below a scroll view, whose content may be larger than its frame.
        foreach (var widget in Driver.Ancestry(label).TakeWhile(widget => widget.Parent is Widget and not ScrollView))
        {
            var room = ((Widget)widget.Parent!).Area.Inset(-Tolerance);
            var taken = widget.Bounds.Inset(widget is ScrollView ? widget.Padding : default);
            if (!widget.Floats && !(room.Contains(taken.Min) && room.Contains(taken.Max)))
                return true;
        }
        return false;
    }

    private static IEnumerable<string> ControlProblems(Driver driver, Widget control)
    {
        string name = driver.Widgets(control).OfType<Label>().FirstOrDefault()?.ToString() ?? control.ToString();
        if (control.Size.Y < Button.TouchSize - Tolerance)
            yield return $"{name} is too small to click";

        // The list is built before anything is revealed, so it holds the offsets to go back to.
        var lists = Driver.Ancestry(control).OfType<ScrollView>().Where(list => list is not RecyclingList)
            .Select(list => (list, list.Offset)).ToList();
        lists.ForEach(entry => entry.list.Reveal(control));
        // A recycling list is not scrolled here, so a row with its centre outside the list is not
        // reported.
        bool scrolledAway = Driver.Ancestry(control).OfType<RecyclingList>()
            .Any(list => !list.CanvasBounds.Contains(control.CanvasBounds.Center));
        if (!scrolledAway && driver.PointOn(control) == null)
            yield return $"{name} cannot be reached";
        lists.ForEach(entry => entry.list.Offset = entry.Offset);
    }
}
