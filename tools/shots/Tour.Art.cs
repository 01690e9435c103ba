/*
 * Draws sheets for comparing art by eye, all saved in the "art" folder of the output.
 * ContactSheets makes one for each folder of SVG files, with DrawCell placing each sprite over its
 * file name. Squads starts a real game, dresses its characters in several figures and hands the
 * rows to SquadSheet at two sizes. It also reports a problem if new characters share a picture.
 */
namespace Worldferry.Tools;

public sealed partial class Tour
{
    private const int SheetWidth = 1800;
    private const int CaptionHeight = 24;
    private const int MaxSquad = 13;

    /// <summary>Each folder of pictures side by side, so that look-alikes and odd ones out show.</summary>
    private void ContactSheets()
    {
        using var driver = new Driver(scene: null);
        string art = Path.Combine(Repository.Content, "art");
        // A folder may hold only folders of its own, as the looks' pieces do.
        var sets = Directory.GetDirectories(art, "*", SearchOption.AllDirectories).Where(set => Directory.GetFiles(set, "*.svg").Length > 0);
        foreach (string set in sets)
        {
            // File listings come in no promised order, so sorting keeps a sprite in the same place
            // from run to run. The uses of sprites[0] below rest on the filter above, which leaves
            // out folders without an SVG.
            var sprites = Directory.GetFiles(set, "*.svg").Order().Select(Sprite.FromFile).ToList();
            // Three small sprites get 5 columns and twenty get 12, while sprites taller than 256
            // get at most 6.
            int columns = Math.Min(sprites.Count + 2, sprites[0].Size.Y > 256 ? 6 : 12);
            // The first sprite's shape sets the cell for the whole folder; DrawCell fits the
            // others into it.
            var cell = new Vector2(1, 1 / sprites[0].Aspect) * SheetWidth / columns;
            var pitch = cell + new Vector2(0, CaptionHeight);
            // Rounds up: 20 sprites in 12 columns need (20 + 11) / 12 = 2 rows.
            int rows = (sprites.Count + columns - 1) / columns;
            using var sheet = new PixelSurface(SheetWidth, (int)(rows * pitch.Y));
            sheet.Draw(sprites, (pictures, painter) =>
            {
                painter.Fill(new Rect(Vector2.Zero, sheet.Size), Palette.Raised);
                foreach (var (i, sprite) in pictures.Index())
                    DrawCell(painter, sprite, new Rect(new Vector2(i % columns, i / columns) * pitch, cell));
            });
            // The whole relative path goes into the name, so folders with the same last name under
            // different parents do not overwrite each other.
            sheet.SavePng(Path.Combine(folder, "art", Path.GetRelativePath(art, set).Replace(Path.DirectorySeparatorChar, '-') + ".png"));
        }
        Squads();
    }

    /// <summary>
    /// The thirteen characters of a new game, first in the picture they start in and then in a few lineages' and
    /// realms', at the height the squad bar shows them and at a portrait's, so that look-alikes show.
    /// </summary>
    private void Squads()
    {
        using var driver = new Driver().StartGame();
        var manager = UnitManager.Instance;
        var crowd = manager.players.Concat(manager.unSelectedPlayers).Take(MaxSquad).ToList();
        Sprite?[] Figures(Sprite? figure) => [.. crowd.Select(player => player.InOwnLook(figure))];
        var rows = new List<(string Caption, Sprite?[] Figures)> { ("新人", [.. crowd.Select(player => player.GetSprite())]) };
        // Characters without a picture count as sharing one, since Distinct keeps a single null.
        if (rows[0].Figures.Distinct().Count() < crowd.Count)
            Problems.Add($"art: {crowd.Count} new characters share pictures");
        // A sample by id: 1, 7, 13 and so on.
        foreach (var lineage in SOManager.Instance.lineages.Values.Where(lineage => lineage.id % 6 == 1))
            rows.Add((lineage.m_name, Figures(lineage.playerImage)));
        foreach (var school in SOManager.Instance.gongfas.Select(method => method.m_type).Distinct())
            rows.Add((school.m_name, Figures(school.playerImage[(int)ImmortalLevvel.金丹])));
        SquadSheet(rows, 48, "squad-48");
        SquadSheet(rows, 120, "squad-120");
    }

    private void SquadSheet(List<(string Caption, Sprite?[] Figures)> rows, int side, string name)
    {
        const int Gap = 8;
        // For a side of 48 the pitch is 56, the width 8 + 13 * 56 = 736 and a row 24 + 56 = 80
        // high.
        int pitch = side + Gap, width = Gap + MaxSquad * pitch, rowHeight = CaptionHeight + pitch;
        using var sheet = new PixelSurface(width, rows.Count * rowHeight);
        sheet.Draw(rows, (rows, painter) =>
        {
            painter.Fill(new Rect(Vector2.Zero, sheet.Size), Palette.Raised);
            var style = Styles.Small with { Size = 16 };
            foreach (var (row, (caption, figures)) in rows.Index())
            {
                float top = row * rowHeight;
                painter.Text(new TextBlock(caption, style, width, maxLines: 1), new Vector2(Gap, top), style.Color);
                // A missing figure leaves its place empty, so each column stays with one character
                // in all rows.
                foreach (var (i, figure) in figures.Index())
                    if (figure != null)
                        painter.Sprite(figure, new Rect(new Vector2(Gap + i * pitch, top + CaptionHeight), new Vector2(side)));
            }
        });
        sheet.SavePng(Path.Combine(folder, "art", name + ".png"));
    }

    private static void DrawCell(Painter painter, Sprite sprite, Rect cell)
    {
        // The smaller ratio keeps the proportions: a sprite of 100 by 200 in a space of 142 by 142
        // is scaled by 0.71.
        var scale = cell.Inset(4).Size / sprite.Size;
        painter.Sprite(sprite, Rect.Around(cell.Center, sprite.Size * Math.Min(scale.X, scale.Y)));
        var style = Styles.Small with { Size = 14 };
        var caption = new TextBlock(Path.GetFileNameWithoutExtension(sprite.Name), style, cell.Width, maxLines: 1);
        // The caption goes below the cell, in the strip that ContactSheets adds to the pitch.
        painter.Text(caption, new Vector2(cell.Center.X - caption.Size.X / 2, cell.Max.Y), style.Color);
    }
}
