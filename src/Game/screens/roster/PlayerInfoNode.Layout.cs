public sealed partial class PlayerInfoNode
{
    private const float IconSize = 76;

    public readonly PlayerImageNode imageNode = new();
    /// <summary>
    /// One line at most, so that a long name cannot make the card taller.
    /// </summary>
    public readonly Label m_name = new("", Styles.Heading) { MaxLines = 1, Grow = 1 };
    public readonly Tag round = new(), gender = new(), nature = new();
    public readonly RecordIcon lineageImage = new(IconSize), geneLockImage = new(IconSize);
    public readonly Label lineage = IconChip.Caption(), geneLock = IconChip.Caption();
    /// <summary>
    /// One icon for each slot name. SetInfo loops over this array, so a player's equipmentList
    /// needs at least as many entries, in the same slot order.
    /// </summary>
    public readonly RecordIcon[] equipmentImage = [.. EquipmentNode.SlotNames.Select(_ => new RecordIcon(IconSize))];

    /// <summary>
    /// The card as a whole opens the character's introduction, while the inner button starts the
    /// banishing.
    /// </summary>
    protected override Widget Build() => new Card(ShowPlayerInfo)
    {
        new Row(24)
        {
            // The tag shares a widget with the portrait and is anchored to its bottom edge.
            new Widget { imageNode, round.At(Anchor.Bottom, 8) }.Sized(width: 224),
            new Column(12)
            {
                new Row(8) { m_name, gender, nature },
                new Grid(2, 8) { Named(lineageImage, lineage), Named(geneLockImage, geneLock) },
                new Row(8) { equipmentImage, new Button("放逐", KillMe) { Grow = 1, Padding = 8, Skin = Skins.Well } },
            }.Growing(),
        },
    }.Skinned(Skins.Raised, 16);

    private static Row Named(RecordIcon icon, Label name) => new(12) { icon, name.Growing() };
}
