/// <summary>A character under the branch that it favours.</summary>
public sealed class EventSelectHeroNode : View
{
    private readonly Image sprite = new(null, 96);
    private readonly Label m_name = new("", Styles.Caption) { MaxLines = 1 };
    private readonly Label decision = new("", Styles.Small);

    public Player? player;

    /// <summary>
    /// Nodes are borrowed from a pool again and again, so each value on show is overwritten here.
    /// Until the first call, player is null.
    /// </summary>
    public void Init(Player shown)
    {
        (player, sprite.Sprite, m_name.Text) = (shown, shown.GetSprite(), shown.m_name);
        decision.Text = PlayerInfoDefine.GetDecision(shown);
    }

    /// <summary>
    /// The column grows into the width beside the picture, and a name too long for it is held to
    /// one line.
    /// </summary>
    protected override Widget Build() =>
        new Row { sprite, new Column { m_name, decision }.Growing().At(Anchor.AcrossMiddle) }.Skinned(Skins.Well, 4);
}
