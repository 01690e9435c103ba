/// <summary>A character in the location window; a click sends it on to the next place.</summary>
public sealed class heroEventLocationNode : View
{
    private readonly Image sprite = new() { Height = 144 };
    private readonly Label m_name = new("", Styles.Caption) { MaxLines = 1, TextAlign = Align.Center };

    public Player player = null!;
    public int team;

    public void Init(Player shown, int slot) =>
        (player, team, sprite.Sprite, m_name.Text) = (shown, slot, shown.GetSprite(), shown.m_name);

    protected override Widget Build() => new Card(() => UIManager.Find<EventLocationSelectPanel>()?.SetPlayerNode(this))
    {
        new Column { sprite, m_name },
    }.With(card => card.Padding = 8);
}
