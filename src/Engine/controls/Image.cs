namespace Worldferry.Engine;

/// <summary>Shows a sprite in its true proportions. It asks for no room: give it a size or let it fill its parent.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Image(Sprite? sprite, float size) : this(sprite) => Width = Height = size;

    public Sprite? Sprite { get; set; } = sprite;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the sprite covers the whole widget, cut at the edges, instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Sprite == null)
            return;
        var inside = Area.Inset(Padding);
        var scale = inside.Size / Sprite.Size;
        var rect = Rect.Around(inside.Center, Sprite.Size * (Covers ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y)));
        painter.Save();
        if (Covers)
            painter.Clip(inside, Skin?.Radius ?? 0);
        painter.Sprite(Sprite, rect, Tint);
        painter.Restore();
    }
}
