/// <summary>One option of a station, with its cost.</summary>
public sealed class ResidentNode : View
{
    private readonly Label nameText = new("", Styles.Strong);
    private readonly Label summary = new("", Styles.Small) { MaxLines = 2 };
    private readonly Label valueText = new("", Styles.Strong.In(Palette.Gold)) { TextAlign = Align.End };
    private readonly Label shortfall = new("不足", Styles.Small.In(Palette.Danger.Lighter(0.25f)));

    public Resident resident = null!;

    /// <summary>
    /// Shows an option with its ready-made cost text, and marks a price beyond the player's means
    /// by the word beside it and by the same red.
    /// </summary>
    public void Init(string name, string cost, Resident option)
    {
        (nameText.Text, valueText.Text, resident, summary.Text) = (name, cost, option, option.introduce);
        // Null counts as not affordable. The card can still be opened then, since the panel checks
        // again before it takes payment.
        bool affordable = WorldRules.Affords(option, WorldManager.Instance.Counts) == true;
        (valueText.Color, shortfall.Active) = (affordable ? Palette.Gold : shortfall.Color, !affordable);
    }

    /// <summary>
    /// Opens the confirmation for this option; nothing is paid yet.
    /// </summary>
    public void Enter() => UIManager.Open<ResidentNodePanel>(panel => panel.OpenEnterPanel(resident));

    protected override Widget Build() => new Card(Enter)
    {
        new Row(24) { new Column(4) { nameText, summary }.Growing(), shortfall, valueText },
    };
}
