/// <summary>A list that scrolls, shows that it can, and says so when it is empty.</summary>
public sealed class ScrollList : ScrollView
{
    private const float Gutter = 20;

    private readonly Label whenEmpty;

    public ScrollList(string emptyText = "", float gap = 16) : this(new Column(gap), emptyText)
    {
    }

    public ScrollList(Widget content, string emptyText = "") : base(content)
    {
        Themed(this);
        whenEmpty = new Label(emptyText, Styles.Quiet) { TextAlign = Align.Center, MinHeight = emptyText.Length > 0 ? 160 : 0 };
        whenEmpty.SetParent(this);
    }

    public static T Themed<T>(T list) where T : ScrollView
    {
        list.Grow = 1;
        list.BarColor = Palette.Gold.Faded(0.55f);

        // The bar runs in the window's margin, so the rows line up with everything else.
        list.Margin = new Edges(0, 0, -Gutter, 0);
        list.Padding = new Edges(0, 0, Gutter, 0);
        return list;
    }

    protected override Vector2 MeasureContent(float width) =>
        (Content.Children.Any(row => row.Active) ? Content : whenEmpty).Measure(width);

    protected override void Arrange(Rect inside)
    {
        whenEmpty.Opacity = Content.Children.Any(row => row.Active) ? 0 : 1;
        whenEmpty.Place(inside);
        base.Arrange(inside);
    }
}
