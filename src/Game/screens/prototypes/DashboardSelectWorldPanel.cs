/// <summary>An experiment that shows how far a list has scrolled.</summary>
public sealed class DashboardSelectWorldPanel : Component
{
    public required ScrollView mScrollRect;
    public Widget? mArrow;
    public required Label mDebugText;
    public readonly List<Widget> mListItems = [];

    /// <summary>How far down the content each item lies, as a share of its height.</summary>
    public readonly List<float> mListItemPositions = [];

    public void OnScrollValueChanged(Vector2 position) => mDebugText.Text = $"({position.X:f2}, {position.Y:f2})";

    protected override void Started()
    {
        Stage.Current.Canvas.UpdateLayout();
        mListItems.Clear();
        mListItemPositions.Clear();
        foreach (var item in mScrollRect.Content.Children.OfType<Widget>())
        {
            mListItems.Add(item);
            mListItemPositions.Add(item.Bounds.Center.Y / mScrollRect.Content.Size.Y);
        }
        mScrollRect.Scrolled += OnScrollValueChanged;
    }
}
