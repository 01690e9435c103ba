public sealed partial class UITalentNode
{
    /// <summary>How far the middle of the medallion lies above the middle of the node.</summary>
    public const float LogoRise = (NodeHeight - LogoSize) / 2;

    /// <summary>
    /// The node is a box of 264 by 304 with a 144 medallion at the top, which makes LogoRise (304 -
    /// 144) / 2 = 80.
    /// </summary>
    private const float NodeWidth = 264;
    private const float NodeHeight = 304;
    private const float LogoSize = 144;

    /// <summary>
    /// ShowUnlocked lays this tint on the picture of a locked talent and goes back to white once it
    /// is unlocked.
    /// </summary>
    private static readonly Color LockedTint = Color.Hex(0x7C86A6);

    public readonly Label mTitle = new("", Styles.Heading with { Size = 34 }) { TextAlign = Align.Center, MaxLines = 1 };
    public readonly Label mDesc = new("", Styles.Small with { Leading = 1.3f }) { TextAlign = Align.Center };
    /// <summary>
    /// Half of LogoSize is 72, the radius at which Rim draws its ring and from which Glow starts,
    /// so a new LogoSize moves all three.
    /// </summary>
    public readonly Image mLogo = new() { Covers = true, Skin = new Skin(Palette.Ground, LogoSize / 2) };
    public readonly ToggleBase mToggle = new Rim();
    public readonly Widget mLight = new Glow();
    public readonly Widget mButton = new Card { Skin = null, Padding = 0 };

    protected override Widget Build()
    {
        mButton.Add(new Column { mTitle, mDesc }.Skinned(Skins.Glass, new Edges(12, 16)).At(Anchor.AcrossBottom));
        // The three share one square of LogoSize, so the ring and the glow, drawn about their own
        // centres, fit round the picture.
        mButton.Add(new Widget { mLight, mLogo, mToggle }.Sized(LogoSize, LogoSize).At(Anchor.Top));
        return mButton.Sized(NodeWidth, NodeHeight).At(Anchor.Center);
    }

    /// <summary>The medallion's rim, which turns gold once the talent is unlocked. Clicks go to the node.</summary>
    private sealed class Rim() : ToggleBase(isOn: false, onChange: null)
    {
        public override bool IsClickable => false;

        protected override void Draw(Painter painter) =>
            painter.Ring(Area.Center, LogoSize / 2, IsOn ? Palette.Gold.Lighter(0.3f) : Palette.Line.Lighter(0.15f), 8);
    }

    private sealed class Glow : Widget
    {
        private const int Layers = 12;
        private const float LayerWidth = 4;

        protected override void Draw(Painter painter)
        {
            // The discs grow from radius 76 to 120 and overlap, so the gold is densest beside the
            // medallion and thins to a single layer at the outer edge.
            for (int layer = 1; layer <= Layers; layer++)
                painter.Disc(Area.Center, LogoSize / 2 + layer * LayerWidth, Palette.Gold.Faded(0.07f));
        }
    }
}
