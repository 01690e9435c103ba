/// <summary>The card of one offered world.</summary>
public sealed class WorldSelectNode : View
{
    /// <summary>
    /// Indexed by the number of the WorldRank, so the order must follow that enum and each rank
    /// needs a colour; a rank numbered 3 or more would throw.
    /// </summary>
    private static readonly Color[] RankColors = [Palette.Health, Palette.Mana.Lighter(0.2f), Palette.Danger.Lighter(0.2f)];

    private readonly Image image = new() { Covers = true };
    private readonly Label m_name = new("", Styles.Title.In(Palette.Text).Outlined() with { Size = 56 });
    private readonly Label m_type = new("", Styles.Strong) { Padding = new Edges(24, 4) };
    private readonly Label m_intro = new("", Styles.Small.In(Palette.Text));

    /// <summary>
    /// Null until SetData runs. WorldSelectPanel reads it when the card is clicked, so the world
    /// opened is the one last shown here.
    /// </summary>
    public World world = null!;

    public static Color ColorOf(WorldRank rank) => RankColors[(int)rank];

    /// <summary>
    /// Overwrites all that the card shows, so the same card can be filled again with another offer.
    /// The rank colours both the type's text and its frame.
    /// </summary>
    public void SetData(World offered)
    {
        world = offered;
        image.Sprite = world.sprite;
        (m_name.Text, m_type.Text, m_intro.Text) = (world.m_name, world.rank.ToString(), world.selectIntroduce);
        (m_type.Color, m_type.Skin) = (ColorOf(world.rank), Skins.Glass with { Frame = ColorOf(world.rank) });
    }

    /// <summary>
    /// The children overlap: the picture fills the card, the shaded text and the rank lie over it,
    /// and the clear widget comes last so that its gold frame is drawn on top.
    /// </summary>
    protected override Widget Build() => new Card
    {
        image,
        new Column(4) { m_name, m_intro }.Skinned(Skins.Shade(0, 1), new Edges(32, 96, 32, 24)).At(Anchor.AcrossBottom),
        m_type.At(Anchor.TopRight, 16),
        new Widget { Skin = new Skin(Color.Clear, 16) { Frame = Palette.Gold.Faded(0.5f), FrameWidth = 3 } },
    }.With(card => (card.Padding, card.Clips) = (0, true));
}
