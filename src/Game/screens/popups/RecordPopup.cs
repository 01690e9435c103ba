/// <summary>A popup that shows one record in full and changes nothing.</summary>
public abstract class RecordPopup<TPopup, TRecord>() : BaseWindow(WindowType.Pop)
    where TPopup : RecordPopup<TPopup, TRecord>
    where TRecord : class
{
    protected const string NoBonus = "没有任何加成";

    public readonly RecordIcon image = new(176);
    public readonly Label m_name = new("", Styles.Heading.In(Palette.Text) with { Size = 52 });
    public readonly Label introduce = new("", Styles.Body);
    private readonly ScrollList page = new(gap: 24);

    /// <summary>Opens the popup for a record; does nothing for none.</summary>
    public static void Open(TRecord? record)
    {
        if (record != null)
            UIManager.Open<TPopup>(popup => popup.Init(record));
    }

    public abstract void Init(TRecord record);

    /// <summary>One line for each point that has a value, and after it one for its percentage.</summary>
    protected static string PointLines(int[] points, IReadOnlyList<float>? percentages = null) =>
        string.Concat(Enum.GetValues<PointName>().Select((name, i) =>
            (points[i] != 0 ? $"{name} : {points[i]}\n" : "")
            + (percentages?[i] is { } share and not 0 ? $"{name} : {share:G7}%\n" : "")));

    protected void ShowHead(Sprite? sprite, Rank? rank, string name, string description)
    {
        image.Show(sprite, rank);
        m_name.Text = name;
        introduce.Text = description;
        // A popup can lead to another record of its own kind, which is read from the top.
        page.Offset = Vector2.Zero;
    }

    /// <summary>The frame of every popup: icon, name and tags, the description, and then what is the record's own.</summary>
    protected Sheet Page(string kind, Widget[] tags, params Widget[] details)
    {
        page.Add(new Row(32) { image, new Column(16) { m_name, new Row(16) { tags } }.At(Anchor.AcrossMiddle).Growing() });
        page.Add(introduce);
        page.Add(details);
        return new Sheet(kind, Close) { page };
    }
}
