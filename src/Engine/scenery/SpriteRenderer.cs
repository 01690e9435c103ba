namespace Worldferry.Engine;

public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps a picture for each colour, which draws faster than tinting. For a crowd in a few fixed colours.</summary>
    public bool BakesColor { get; init; }

    /// <summary>A colour laid over the sprite's shape as strongly as its alpha. While it shows, it replaces the tint.</summary>
    public Color Wash { get; set; }

    /// <summary>In world units; the width follows from the picture.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The point of the picture that lies on the owner, as shares of its size from the top left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        var size = new Vector2(Sprite.Aspect, 1) * Height * Unit;
        var rect = new Rect(-size * Pivot, size);
        if (Wash.A > 0)
            painter.WashedSprite(Sprite, rect, Wash);
        else if (BakesColor)
            painter.Sprite(Sprite.Tinted(Color), rect);
        else
            painter.Sprite(Sprite, rect, Color);
    }
}
