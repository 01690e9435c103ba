/// <summary>A character's portrait before its backdrop. It fills the size it is given.</summary>
public sealed class PlayerImageNode : View
{
    private readonly Portrait portrait = new();

    public Image playerImage => portrait.Figure;
    public Image playerBack => portrait.Backdrop;

    public static Sprite? BackdropOf(Player player) =>
        player.playerType == PlayerType.修真 ? player.immortalGongFa!.backImage : player.lineage.backImage;

    public void Init(Player _player) => (playerImage.Sprite, playerBack.Sprite) = (_player.GetSprite(), BackdropOf(_player));

    protected override Widget Build() => portrait;
}
