/// <summary>
/// Shows a cultivation method as a captioned icon whose click opens its popup.
/// </summary>
public sealed class ImmortalGongfaInfoNode : View
{
    public Player? player;
    public ImmortalGongFa? immortalGongFa;
    public readonly RecordIcon image = IconChip.Icon();
    public readonly Label text = IconChip.Caption();

    public void Init(ImmortalGongFa gongFa)
    {
        immortalGongFa = gongFa;
        image.Show(gongFa.sprite);
        text.Text = gongFa.m_name;
    }

    /// <summary>
    /// For a player who has a method: a null one would fail in Init, after the player is already
    /// stored.
    /// </summary>
    public void SetData(Player _player)
    {
        player = _player;
        Init(player.immortalGongFa!);
    }

    public void Open() => ImmortalGongfaInfoPanel.Open(immortalGongFa);

    protected override Widget Build() => new IconChip(image, text, Open);
}
