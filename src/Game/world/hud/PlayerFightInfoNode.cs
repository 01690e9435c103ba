/// <summary>One character's bars. A click makes the camera follow it.</summary>
public sealed class PlayerFightInfoNode : View
{
    private readonly Image playerImage = new(null, 72);
    private readonly Label m_name = new("", Styles.Caption) { MaxLines = 1, TextAlign = Align.Center };

    // Full to begin with: everyone enters a world rested.
    private readonly Bar hpImage = new(Palette.Health, 22) { Fill = 1 }, mpImage = new(Palette.Mana, 16) { Fill = 1 };
    private readonly Bar shieldImage = new(Palette.Shield, 14);
    private readonly FallenMark diePanel = new(Anchor.Center);
    private Player m_player = null!;
    private (int Health, int Mana) shownMaxima;

    public void Init(Player player) => (m_player, m_name.Text, playerImage.Sprite) = (player, player.m_name, player.GetSprite());

    public void Refresh()
    {
        // A breakthrough on the way changes a cultivator's looks.
        Init(m_player);
        shownMaxima = (m_player.hpMax.Value, m_player.mpMax.Value);
        hpImage.Show(m_player.hp, m_player.hpMax.Value);
        mpImage.Show(m_player.mp, m_player.mpMax.Value);
        shieldImage.Show(m_player.shield, m_player.hpMax.Value);
        if (m_player.hp <= 0)
            Die();
    }

    public void Die() => diePanel.Active = true;

    // An item put on or taken off during a world moves the maxima without touching health, mana or shield, which
    // are all that the display is told about.
    protected override void Tick()
    {
        if (m_player != null && shownMaxima != (m_player.hpMax.Value, m_player.mpMax.Value))
            Refresh();
    }

    public void Select() => FightSceneManager.Instance.Follow(m_player);

    protected override Widget Build() => new Card(Select)
    {
        new Column
        {
            new Row(4) { playerImage, new Column(4) { hpImage, mpImage, shieldImage }.Growing().At(Anchor.AcrossMiddle) },
            m_name,
        }.With(column => column.Padding = new Edges(4, 8, 12, 4)),
        diePanel,
    }.Skinned(Skins.Glass);
}
