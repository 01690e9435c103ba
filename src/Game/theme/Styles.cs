/// <summary>The text styles. Nothing is smaller than <see cref="Small"/>: the window is often only 540 pixels wide.</summary>
public static class Styles
{
    public static readonly TextStyle Title = new(Font.Serif, 64, Palette.Gold) { Leading = 1.3f };
    public static readonly TextStyle Heading = new(Font.Serif, 44, Palette.Gold) { Leading = 1.3f };
    public static readonly TextStyle Strong = new(Font.Bold, 36, Palette.Text);
    public static readonly TextStyle Body = new(Font.Sans, 36, Palette.Text) { Leading = 1.5f };
    public static readonly TextStyle Quiet = new(Font.Sans, 32, Palette.Quiet);
    public static readonly TextStyle Small = new(Font.Sans, 28, Palette.Quiet);
    public static readonly TextStyle Caption = new(Font.Bold, 28, Palette.Text);

    /// <summary>For text that lies on a picture.</summary>
    public static TextStyle Outlined(this TextStyle style) => style with { Outline = Palette.Ground, OutlineWidth = 4 };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };
}
