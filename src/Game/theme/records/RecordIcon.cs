/// <summary>A record's picture in a frame. A rank shows as the frame's colour and as a letter in its corner.</summary>
public sealed class RecordIcon : Image
{
    private const float LetterSize = 36;
    private const float Radius = 14;

    private static readonly TextStyle LetterStyle = new(Font.Bold, 28, Palette.Ground) { Leading = 1.1f };

    private readonly Label letter = new("", LetterStyle) { TextAlign = Align.Center, Floats = true, Active = false };
    private Color frame = Palette.Line;

    public RecordIcon(float size) : base(null, size)
    {
        Covers = true;
        Skin = new Skin(Palette.Raised, Palette.Ground, Radius);
        Add(letter.Sized(LetterSize, LetterSize).At(Anchor.BottomRight));
    }

    public void Show(Sprite? sprite, Rank? rank = null)
    {
        Sprite = sprite;
        frame = rank is { } grade ? Palette.Of(grade) : Palette.Line;
        (letter.Active, letter.Text, letter.Skin) = (rank != null, $"{rank}", new Skin(frame.Lighter(0.15f), frame, 10));
    }

    /// <summary>Shows an item, or the mark of an empty slot.</summary>
    public void ShowItem(Equipment? item) => Show(item == null ? EquipmentManager.Instance.clearSprite : item.sprite, item?.rank);

    protected override void DrawOverChildren(Painter painter) => painter.Frame(Area, frame, letter.Active ? 4 : 2, Radius);
}
