namespace Worldferry.Engine;

/// <summary>Shows what a camera sees inside a widget.</summary>
public sealed class CameraView : Widget
{
    public Camera? Camera { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Save();
        painter.Clip(Area);
        Camera?.Draw(painter, Area);
        painter.Restore();
    }
}
