/// <summary>A window that can step aside, so that the player may look at the scene behind it.</summary>
public abstract class PeekWindow(WindowCloseType closeType) : BaseWindow(WindowType.Window, closeType)
{
    /// <summary>The clear veil and the way back, which show while the window stands aside, and then the window itself.</summary>
    protected Widget[] show = [];

    public void SelectShow()
    {
        foreach (var part in show)
            part.Active = !part.Active;
    }

    /// <summary>The whole layout, with a bottom row of the look-aside button and the window's main action.</summary>
    protected Widget Peekable(Sheet sheet, string? action = null, Action? onAction = null)
    {
        var buttons = new Row(24) { new Button("查看场景", SelectShow) { Grow = 1 } };
        if (action != null)
            buttons.Add(new Button(action, onAction, ButtonKind.Main) { Grow = 2 });
        sheet.Add(buttons);
        show =
        [
            new Widget { OnClick = SelectShow }.Hidden(),
            new Button("返回", SelectShow, ButtonKind.Main) { Width = 400 }.At(Anchor.Bottom, new Edges(0, 0, 0, 456)).Hidden(),
            sheet,
        ];
        return new Widget { show };
    }
}
