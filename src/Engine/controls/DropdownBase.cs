/*
 * Builds its list anew on each click, inside a cover widget added to the stage's canvas. Choosing
 * an option sets Value and destroys the cover; clicking the cover only destroys it. Setting
 * Options or Value hands the new caption to ShowCaption.
 */
namespace Worldferry.Engine;

/// <summary>One choice out of a list that unfolds above everything else.</summary>
public abstract class DropdownBase : Widget
{
    private const float TallestList = 720;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = 0;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            // Without options the upper bound would be -1 and Clamp would throw, so the outer Max
            // holds it at 0.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            ShowCaption(Caption);
        }
    }

    public string Caption => Options.Count > 0 ? Options[Value] : "";

    public override bool IsClickable => true;

    protected abstract void ShowCaption(string caption);

    protected abstract ScrollView BuildList();

    protected abstract Widget BuildOption(string text, bool isChosen, Action choose);

    protected internal override void Clicked()
    {
        var cover = new Widget { Name = "options" };
        cover.OnClick = cover.Destroy;
        var list = BuildList();
        list.Add(Options.Select((text, index) => BuildOption(text, index == Value, () =>
        {
            Value = index;
            cover.Destroy();
        })));

        var box = CanvasBounds;
        float height = Math.Min(TallestList, list.Measure(box.Width).Y);
        (list.Anchor, list.Width, list.Height) = (Anchor.TopLeft, box.Width, height);
        // Unfolds downwards if the canvas has room, otherwise upwards: with an extent of 1080, a
        // box from 900 to 960 and a height of 300, the end at 1260 is too low, so the list starts
        // at 600.
        list.LocalPosition = new Vector2(box.X, box.Max.Y + height <= Canvas.Extent.Y ? box.Max.Y : box.Y - height);
        cover.Add(list);
        Stage.Current.Canvas.Add(cover);
        if (Options.Count > 0)
            list.Reveal(list.Content.Shown[Value]);
    }
}
