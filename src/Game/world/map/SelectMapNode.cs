/// <summary>An open event in the event list.</summary>
public sealed class SelectMapNode : EventRow
{
    private static readonly Skin mainSprite = Skins.Tinted(Palette.Gold);

    public WorldEvent worldEvent = null!;

    private Widget bg => Root;

    public override void Init(WorldEvent shown)
    {
        base.Init(shown);
        worldEvent = shown;
        if (shown.worldEventShowType == WorldEventShowType.主线任务)
            bg.Skin = mainSprite;
    }

    /// <summary>
    /// Both the panel and the event are looked up at the click, so the handler can be set before
    /// Init has run. With no selection panel found, a click does nothing.
    /// </summary>
    protected override void Created() => Root.OnClick = () => UIManager.Find<WorldEventSelectPanel>()?.SelectEvent(worldEvent);
}
