namespace Worldferry.Tools;

public sealed partial class Tour
{
    private const int SheetWidth = 1800;
    private const int CaptionHeight = 24;

    /// <summary>Each folder of pictures side by side, so that look-alikes and odd ones out show.</summary>
    private void ContactSheets()
    {
        using var driver = new Driver(scene: null);
        foreach (string set in Directory.GetDirectories(Path.Combine(Repository.Content, "art")))
        {
            var sprites = Directory.GetFiles(set, "*.svg").Order().Select(Sprite.FromFile).ToList();
            int columns = Math.Min(sprites.Count + 2, sprites[0].Size.Y > 256 ? 6 : 12);
            var cell = new Vector2(1, 1 / sprites[0].Aspect) * SheetWidth / columns;
            var pitch = cell + new Vector2(0, CaptionHeight);
            int rows = (sprites.Count + columns - 1) / columns;
            using var sheet = new PixelSurface(SheetWidth, (int)(rows * pitch.Y));
            sheet.Draw(sprites, (pictures, painter) =>
            {
                painter.Fill(new Rect(Vector2.Zero, sheet.Size), Palette.Raised);
                foreach (var (i, sprite) in pictures.Index())
                    DrawCell(painter, sprite, new Rect(new Vector2(i % columns, i / columns) * pitch, cell));
            });
            sheet.SavePng(Path.Combine(folder, "art", Path.GetFileName(set) + ".png"));
        }
    }

    private static void DrawCell(Painter painter, Sprite sprite, Rect cell)
    {
        var scale = cell.Inset(4).Size / sprite.Size;
        painter.Sprite(sprite, Rect.Around(cell.Center, sprite.Size * Math.Min(scale.X, scale.Y)));
        var style = Styles.Small with { Size = 14 };
        var caption = new TextBlock(Path.GetFileNameWithoutExtension(sprite.Name), style, cell.Width, maxLines: 1);
        painter.Text(caption, new Vector2(cell.Center.X - caption.Size.X / 2, cell.Max.Y), style.Color);
    }
}
