/// <summary>One character's statistics, each as a bar against the best of the squad.</summary>
public sealed class FightDataNode : View
{
    /// <summary>
    /// One entry here makes a number, a bar and a grid cell, so a new statistic needs no other
    /// change in this class. The order is the order on screen.
    /// </summary>
    private static readonly (string Caption, Color Color, Func<UnitManager.FightData, int> Read)[] Statistics =
    [
        ("击杀", Palette.Danger, data => data.kill),
        ("召唤", Color.Hex(0xB48CF0), data => data.summon),
        ("伤害", Palette.Gold, data => data.damage),
        ("治疗", Palette.Health, data => data.hp),
        ("回魔", Palette.Mana, data => data.mp),
        ("护盾", Palette.Shield, data => data.shield),
    ];

    private readonly PlayerImageNode playerImageNode = new();
    private readonly Label m_name = new("", Styles.Caption) { MaxLines = 1, TextAlign = Align.Center };
    /// <summary>
    /// Built from Statistics, like the labels below, so that index i means the same statistic in
    /// all three arrays.
    /// </summary>
    private readonly Bar[] images = [.. Statistics.Select(statistic => new Bar(statistic.Color, 14))];
    private readonly Label[] texts =
        [.. Statistics.Select(_ => new Label("", Styles.Caption) { Grow = 1, TextAlign = Align.End })];

    public void Init(Player _player, UnitManager.FightData _fightData)
    {
        playerImageNode.Init(_player);
        m_name.Text = _player.m_name;
        for (int i = 0; i < Statistics.Length; i++)
        {
            // Zero is still written out, but faded, so that the character's real deeds stand out.
            int value = Statistics[i].Read(_fightData);
            (texts[i].Text, texts[i].Color) = ($"{value}", value > 0 ? Palette.Text : Palette.Quiet.Faded(0.6f));
            // The same reader is applied to the squad's maxima, so 30 damage against a best of 120
            // is passed as 30 of 120. The maxima must be up to date before Init runs, as the bar
            // is not refreshed later.
            images[i].Show(value, Statistics[i].Read(UnitManager.Instance.fightDataMax));
        }
    }

    protected override Widget Build() => new Card
    {
        new Row(24)
        {
            // The fixed width keeps the bars of all rows in line, however long a name is.
            new Column { playerImageNode.Root.Sized(120, 120), m_name }.Sized(width: 144),
            new Grid(3, 24)
            {
                Statistics.Select((statistic, i) =>
                    new Column(4) { new Row { new Label(statistic.Caption, Styles.Small), texts[i] }, images[i] }),
            }.Growing().At(Anchor.AcrossMiddle),
        },
    }.With(card => card.Padding = new Edges(16, 16, 24, 8));
}
