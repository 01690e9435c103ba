public enum ButtonKind
{
    Plain,

    /// <summary>The one gold action of a window.</summary>
    Main,
    Danger,
}

public class Button : Card
{
    /// <summary>The least height of anything that can be clicked.</summary>
    public const float TouchSize = 88;

    /// <summary>The height of a window's one gold action.</summary>
    public const float MainHeight = 104;

    private static readonly TextStyle OnGold = new(Font.Bold, 40, Color.Hex(0x2A1C08));

    public Button(string text, Action? onClick, ButtonKind kind = ButtonKind.Plain) : base(onClick)
    {
        bool main = kind == ButtonKind.Main;
        Skin = main ? Skins.Gold : kind == ButtonKind.Danger ? Skins.Tinted(Palette.Danger) : Skins.Raised;
        MinHeight = main ? MainHeight : TouchSize;
        MinWidth = TouchSize;
        Padding = new Edges(24, 8);
        Add(Caption = new Label(text, main ? OnGold : Styles.Strong) { TextAlign = Align.Center });
    }

    public Label Caption { get; }
}
