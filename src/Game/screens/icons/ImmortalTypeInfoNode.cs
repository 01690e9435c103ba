/// <summary>A cultivator's school. Schools have no popup.</summary>
public sealed class ImmortalTypeInfoNode : View
{
    public Player? player;
    public ImmortalType? immortalType;
    public readonly RecordIcon image = IconChip.Icon();
    public readonly Label text = IconChip.Caption();

    public void SetData(Player _player)
    {
        player = _player;
        // The gongfa must be present: the `!` checks nothing at run time, so a player without one
        // throws here, after `player` has already been replaced.
        immortalType = player.immortalGongFa!.m_type;
        image.Show(immortalType.sprite);
        text.Text = immortalType.m_name;
    }

    protected override Widget Build() => new IconChip(image, text, onClick: null) { Skin = Skins.Well };
}
