/// <summary>The one way to close a window, always in its top right corner.</summary>
public sealed class CloseButton : Card
{
    public const string Id = "关闭";

    public CloseButton(Action onClick) : base(onClick)
    {
        Name = Id;
        Width = Height = Button.TouchSize;
        Anchor = Anchor.TopRight;
        // Half the side as radius turns the square into a circle: 88 / 2 = 44.
        Skin = Skins.Raised with { Radius = Button.TouchSize / 2, Frame = Palette.Gold.Faded(0.5f) };
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        // Y grows downwards, so falling runs from upper left to lower right. Each stroke reaches
        // 14 pixels from the centre along both axes, well inside the circle.
        Vector2 falling = new(14, 14), rising = new(14, -14);
        painter.Line(Area.Center - falling, Area.Center + falling, Palette.Text, 5);
        painter.Line(Area.Center - rising, Area.Center + rising, Palette.Text, 5);
    }
}
