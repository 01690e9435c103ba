namespace Worldferry.Tools;

/// <summary>
/// The sprites, bars and labels that the fight shows at one moment, as plain lists of drawing calls: no scene, no
/// sorting, no poses and no effects.
/// </summary>
public sealed class BareScene
{
    private static readonly TextStyle LabelStyle = Styles.Caption.Outlined();

    private readonly List<(Sprite Sprite, Rect Rect)> sprites = [];
    private readonly List<Rect> bars = [];
    private readonly List<(TextBlock Text, Vector2 At)> labels = [];

    public BareScene(Stage stage)
    {
        var camera = stage.FindAll<Camera>().First(camera => camera.Views == SeenBy.Fight);
        float unit = 1 / camera.ToWorldOffset(Vector2.UnitX).X;
        // Layer by layer, as the game draws them: a ring between every two figures would slow the bare loop down.
        var shown = stage.FindAll<Renderer>().Where(renderer => (renderer.Views & SeenBy.Fight) != 0);
        foreach (var renderer in shown.OrderBy(renderer => renderer.Layer))
        {
            var (at, scale) = (camera.WorldToCanvas(renderer.Owner.Position), renderer.Owner.Scale * unit);
            if (renderer is SpriteRenderer { Sprite: { } sprite } picture)
                sprites.Add((sprite, Rect.Around(at, new Vector2(sprite.Aspect, 1) * picture.Height * scale)));
            else if (renderer is TextRenderer label && scale != Vector2.Zero)
                labels.Add((new TextBlock(label.Text, LabelStyle), at));
            else if (renderer is UnitBars)
                bars.AddRange(Enumerable.Range(0, 3).Select(row => new Rect(at.X, at.Y + row * 10, 0.72f * unit, 8)));
        }
    }

    public void Draw(Painter painter, Vector2 pixels)
    {
        painter.Scale(Surface.Viewport(pixels).Size / Canvas.Extent);
        foreach (var (sprite, rect) in sprites)
            painter.Sprite(sprite, rect);
        foreach (var bar in bars)
            painter.Fill(bar, Palette.Health);
        foreach (var (text, at) in labels)
            painter.Text(text, at, Palette.Text, LabelStyle.Outline, LabelStyle.OutlineWidth);
    }
}
