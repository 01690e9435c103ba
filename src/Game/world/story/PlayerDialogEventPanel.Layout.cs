public sealed partial class PlayerDialogEventPanel
{
    private const float Gap = 16;

    private readonly Func<PlayerDialogNode> nodeObj = () => new PlayerDialogNode();
    private readonly Column nodeList = new(Gap);
    private Label heading = null!;

    protected override Widget Build() => new Sheet("")
    {
        new ScrollList(nodeList),
        new Button("继续", Close, ButtonKind.Main),
    }.With(sheet => (heading, sheet.Mask.Skin) = (sheet.Heading, Skins.Shade(0.9f, 1)));

    // Or the button would run away from the pointer while the speakers come in.
    private void MakeRoomFor(int speakers) => nodeList.MinHeight = speakers * (PlayerDialogNode.Height + Gap) - Gap;
}
