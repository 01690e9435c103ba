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
        Grow = 1;
        BarColor = Palette.Gold.Faded(0.55f);

        // The bar runs in the window's margin, so the rows line up with everything else.
        Margin = new Edges(0, 0, -Gutter, 0);
        Padding = new Edges(0, 0, Gutter, 0);
        whenEmpty = new Label(emptyText, Styles.Quiet) { TextAlign = Align.Center, MinHeight = emptyText.Length > 0 ? 160 : 0 };
        whenEmpty.SetParent(this);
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
