/// <summary>A record's icon with a line or two beside it: how a record is named wherever it can be looked up.</summary>
public sealed class IconChip : Card
{
    private static readonly TextStyle CaptionStyle = Styles.Strong with { Size = 32, Leading = 1.3f };

    public IconChip(RecordIcon icon, Label caption, Action? onClick) : base(onClick)
    {
        Padding = 12;
        Add(new Row(16) { icon, caption.Growing() });
    }

    public static RecordIcon Icon() => new(96);

    public static Label Caption() => new("", CaptionStyle);
}
