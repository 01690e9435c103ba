/// <summary>A character's three decision values, each as a number and a marker between two poles.</summary>
/// <param name="reach">How far from the middle a marker stands at either pole.</param>
public sealed class DecisionGauges(float reach)
{
    private const float MarkerSize = 18;

    private static readonly (string Low, string High)[] Poles = [("混乱", "守序"), ("邪恶", "善良"), ("感性", "理性")];

    public readonly Label[] decisionText =
        [.. Poles.Select(_ => new Label("", Styles.Caption.In(Palette.Gold.Lighter(0.3f))) { TextAlign = Align.Center })];

    public readonly Widget[] decisionImage =
        [.. Poles.Select(_ => new Widget { Skin = Skins.Gold with { Radius = 2 }, Rotation = 45 }.Sized(MarkerSize, MarkerSize))];

    /// <summary>Each axis with its number above it.</summary>
    public IEnumerable<Widget> Stacked() => Poles.Select((_, i) => new Column { decisionText[i], Axis(i).At(Anchor.Top) });

    /// <summary>Each axis with its number beside it.</summary>
    public IEnumerable<Widget> InLines() => Poles.Select((_, i) => new Row { Axis(i), decisionText[i].Growing() });

    public void Show(Player player)
    {
        for (int i = 0; i < Poles.Length; i++)
        {
            decisionText[i].Text = $"{player.decision[i]:f2}".Replace("-0.00", "0.00");
            decisionImage[i].LocalPosition = new Vector2(reach * TMath.GetRange(player.decision[i], -1, 1), 0);
        }
    }

    private Row Axis(int i) => new(16)
    {
        new Label(Poles[i].Low, Styles.Small),
        new Widget
        {
            new Widget { Skin = new Skin(Palette.Line, 3), Height = 6 },
            new Widget { Skin = new Skin(Palette.Line) }.Sized(3, 22),
            decisionImage[i],
        }.Sized(width: 2 * reach),
        new Label(Poles[i].High, Styles.Small),
    };
}
