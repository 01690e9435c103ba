/*
 * Puts pictures the tour has already taken on one sheet, each under its name. It picks them from
 * Pictured and reads their files back from the output folder, so it has to run after the walks
 * that take them.
 */
namespace Worldferry.Tools;

public sealed partial class Tour
{
    private const int CrowdColumns = 5;

    /// <summary>One sheet of the places where a full squad is seen at once: the deck, the roster, the maps and fights.</summary>
    private void CrowdSheet()
    {
        var pictures = Pictured.Where(name => name is "MainPanel-crowd" or "PlayerInfoPanel-crowd" or nameof(EWindowId.MainWorldPanel)
                || name.StartsWith("map-", StringComparison.Ordinal) || name.StartsWith("fight-", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
        // Without pictures there would be no rows, and so a sheet of no height.
        if (pictures.Count == 0)
            return;
        // Half size: 540 by 960 becomes 270 by 480.
        var cell = new Vector2(width, height) / 2;
        // Rounds up, so 11 pictures take 3 rows of five.
        int rows = (pictures.Count + CrowdColumns - 1) / CrowdColumns;
        using var sheet = new PixelSurface((int)cell.X * CrowdColumns, (int)(cell.Y + CaptionHeight) * rows);
        var sprites = pictures.Select(name => (name, Sprite.Decode(name, File.ReadAllBytes(Path.Combine(folder, name + ".png")))));
        sheet.Draw(sprites.ToList(), (sprites, painter) =>
        {
            painter.Fill(new Rect(Vector2.Zero, sheet.Size), Palette.Raised);
            var style = Styles.Small with { Size = 16 };
            foreach (var (i, (name, sprite)) in sprites.Index())
            {
                var origin = new Vector2(i % CrowdColumns * cell.X, i / CrowdColumns * (cell.Y + CaptionHeight));
                painter.Text(new TextBlock(name, style, cell.X, maxLines: 1), origin + new Vector2(8, 0), style.Color);
                // A picture that cannot be decoded keeps its caption and an empty cell.
                if (sprite != null)
                    painter.Sprite(sprite, new Rect(origin + new Vector2(0, CaptionHeight), cell));
            }
        });
        sheet.SavePng(Path.Combine(folder, "art", "crowd.png"));
    }
}
