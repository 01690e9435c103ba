/// <summary>A cultivator's school, method and realm. It opens the cultivation sheet.</summary>
public sealed class ImmortalNode : View
{
    public Player? player;
    public readonly RecordIcon image = IconChip.Icon();
    public readonly Label text = IconChip.Caption();

    /// <summary>
    /// The player must have both a method and a realm. The caption takes two lines: type and method
    /// joined by a dash, then the realm.
    /// </summary>
    public void Init(Player _player)
    {
        player = _player;
        var method = player.immortalGongFa!;
        image.Show(method.sprite);
        text.Text = $"{method.m_type.m_name}-{method.m_name}\n{player.immortal!.m_name}";
    }

    /// <summary>
    /// Does nothing until Init has given a player.
    /// </summary>
    public void Open()
    {
        if (player != null)
            UIManager.Open<ImmortalInfoPanel>(panel => panel.SetInfo(player));
    }

    protected override Widget Build() => new IconChip(image, text, Open);
}
