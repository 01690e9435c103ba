/*
 * Builds the talent window: a scrolling view over a star field, with a row for the points below
 * it. The lines and the nodes get a container each, empty at first. A reader component attached to
 * the view receives both, along with the graph and the templates from which to make their
 * contents.
 */
using TalentTree;

public sealed partial class TalentTreePanel
{
    private const float LineDrift = 10;

    public readonly Label mPointText = new("", Styles.Quiet);

    protected override Widget Build()
    {
        // Raised by the same amount as the centre of the star field's rings, so the lines and the
        // rings share one centre. The nodes' own container is not shifted.
        var lines = new Widget { LocalPosition = new Vector2(0, -UITalentNode.LogoRise) };
        var nodes = new Widget();
        var view = new ScrollView(new Widget { new StarField(), lines, nodes })
        {
            Grow = 1,
            Skin = new Skin(Palette.Ground, Color.Hex(0x1A1F45), 16) { Frame = Palette.Line },
            BarColor = Palette.Gold.Faded(0.55f),
        };
        // Attached only once the view exists, because the reader needs the view itself as well as
        // the two containers inside it.
        view.Attach(new UITalentTreeReader
        {
            mMap = new TalentTreeMap(GameContent.Current.All<Talent>()),
            nodeTemplate = () => new UITalentNode(),
            lineTemplate = Line,
            mScrollView = view,
            mNodeSpawn = nodes,
            mLineSpawn = lines,
        });
        return new Sheet("天赋", Close, tall: true)
        {
            view,
            new Row(16)
            {
                new Label("拖动星图，从中央的誓言点起", Styles.Quiet) { Grow = 1 },
                new Label("天赋点", Styles.Quiet.In(Palette.Gold)),
                mPointText,
            },
        };
    }

    private static Image Line()
    {
        // The pivot is at the middle of the right end, so a line is placed and turned about that
        // end rather than its centre.
        var line = new Image { Skin = new Skin(Palette.Gold.Faded(0.5f), 3), Height = 6, Pivot = new Vector2(1, 0.5f) };
        // Does not start by itself, as playsAtCreation is left false; the line stays still until
        // PlayAnim is called.
        line.Attach(new UIRandomMoveAnimation { posXArea = LineDrift, posYArea = LineDrift });
        return line.At(Anchor.Center);
    }
}
