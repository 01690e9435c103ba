namespace Worldferry.Engine;

/// <summary>A long list of equally high rows, of which only those in view exist. It needs a height from its parent.</summary>
public class RecyclingList : ScrollView
{
    private readonly Dictionary<int, Widget> rows = [];
    private readonly float rowHeight;
    private readonly float pitch;
    private int count;

    public RecyclingList(float rowHeight, float gap) : base(new Widget { Anchor = Anchor.AcrossTop })
    {
        (this.rowHeight, pitch) = (rowHeight, rowHeight + gap);
        Scrolled += _ => ShowRowsInView();
    }

    public IRowSource? RowSource { get; set; }
    public IRowData? RowData { get; set; }

    /// <summary>Takes effect at the next <see cref="Refresh"/> or <see cref="Refill"/>.</summary>
    public int TotalCount { get; set; }

    /// <summary>Fills the rows in view again, staying where the list is as far as it still reaches.</summary>
    public void Refresh()
    {
        count = 0;
        ShowRowsInView();
        count = TotalCount;
        Content.Height = Math.Max(0, (count - 1) * pitch + rowHeight);
        Stage.Current.Canvas.UpdateLayout();
        ShowRowsInView();
    }

    /// <summary>Fills the list from its first row.</summary>
    public void Refill()
    {
        Content.LocalPosition = Vector2.Zero;
        Refresh();
    }

    protected override void Arrange(Rect inside)
    {
        ShowRowsInView();
        base.Arrange(inside);
    }

    private void ShowRowsInView()
    {
        if (RowSource == null)
            return;
        int first = (int)(Offset.Y / pitch), end = Math.Min(count, (int)((Offset.Y + Size.Y) / pitch) + 1);
        foreach (var (index, row) in rows)
        {
            if (index >= first && index < end)
                continue;
            rows.Remove(index);
            row.Active = false;
            RowSource.ReturnObject(row);
        }
        for (int index = first; index < end; index++)
        {
            if (rows.ContainsKey(index))
                continue;
            var row = rows[index] = RowSource.GetObject(index);
            (row.Active, row.Anchor, row.Height) = (true, Anchor.AcrossTop, rowHeight);
            row.LocalPosition = new Vector2(0, index * pitch);
            row.SetParent(Content);
            RowData?.ProvideData(row, index);
        }
    }
}
