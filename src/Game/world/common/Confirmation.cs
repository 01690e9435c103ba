/// <summary>A question inside a window: a title, a text and the one action that answers yes. It starts hidden.</summary>
public sealed class Confirmation : Widget
{
    public Confirmation(string action, Action onConfirm)
    {
        var sheet = new Sheet("", onClose: () => Active = false)
        {
            new ScrollList { Text },
            new Button(action, onConfirm, ButtonKind.Main),
        };
        Title = sheet.Heading;
        Add(sheet);
        Active = false;
    }

    public Label Title { get; }
    public Label Text { get; } = new("", Styles.Body) { Anchor = Anchor.Top };
}
