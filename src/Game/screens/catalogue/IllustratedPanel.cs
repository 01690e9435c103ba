/// <summary>The catalogue's list, which also serves the simulator as a picker. Only the rows in view exist.</summary>
public sealed partial class IllustratedPanel() : BaseWindow(WindowType.Pop), IRowSource, IRowData
{
    public IllustratedSelect currentSelect;
    public IllustratedFor currentFor;
    /// <summary>
    /// Null when the list is opened for reading; set when it serves as a picker.
    /// </summary>
    public Callback<int>? callback;
    /// <summary>
    /// Rows out of view, waiting inactive to be used again.
    /// </summary>
    private readonly Stack<Widget> pool = new();

    /// <summary>Lets the player choose a row of the category. Closing the list chooses nothing.</summary>
    public static void Pick(IllustratedSelect select, Callback<int> onChoice) =>
        UIManager.Open<IllustratedPanel>(panel => panel.Init(select, IllustratedFor.选择, onChoice));

    /// <summary>
    /// The list's sources and the category are set before RefreshList, which makes the list ask for
    /// rows and counts.
    /// </summary>
    public void Init(IllustratedSelect select, IllustratedFor illustratedFor, Callback<int>? _callback)
    {
        (scroll.RowSource, scroll.RowData) = (this, this);
        (currentSelect, currentFor, callback) = (select, illustratedFor, _callback);
        currentName.Text = $"{select}";
        RefreshList();
    }

    public void RefreshList()
    {
        // Has to be read before the new total overwrites it. Going from 0 to 12 rows refills the
        // list; going from 12 to 7 refreshes the rows it has.
        bool hadRows = scroll.TotalCount != 0;
        scroll.TotalCount = GetNumber();
        noRows.Active = scroll.TotalCount == 0;
        if (hadRows)
            scroll.Refresh();
        else
            scroll.Refill();
    }

    public int GetNumber() => Catalogue.Count(currentSelect);

    /// <summary>
    /// Takes the row returned last, or builds one if the pool is empty. Its content is still the
    /// old one until ProvideData is called.
    /// </summary>
    public Widget GetObject(int index)
    {
        var row = pool.Count > 0 ? pool.Pop() : new IllustratedNode().Root;
        row.Active = true;
        return row;
    }

    /// <summary>
    /// The row is parked under the panel's root, out of the list.
    /// </summary>
    public void ReturnObject(Widget row)
    {
        row.Active = false;
        row.SetParent(Root);
        pool.Push(row);
    }

    public void ProvideData(Widget row, int idx) => row.Get<IllustratedNode>()!.Init(currentSelect, currentFor, idx);

    public void Fire(int id) => callback?.Invoke(id);
}
