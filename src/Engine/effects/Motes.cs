/*
 * Draws a mote about the origin at a fixed radius, leaving place, turn and size to the painter's
 * transform. Draw reuses one sprite for each pair of mote and opaque colour, which Picture makes
 * on first use by way of Trace; a ring goes straight to Trace each time.
 */
namespace Worldferry.Engine;

internal static class Motes
{
    /// <summary>The radius that the outlines are drawn at.</summary>
    public const float Radius = 50;

    // With room for the strokes.
    private static readonly Rect Frame = Rect.Around(Vector2.Zero, new Vector2(2.2f * Radius));
    private static readonly Dictionary<(Mote, Color), Sprite> Pictures = [];

    /// <summary>
    /// Outlines are centred on the origin and point along +x. A stroke width of 0 means that the
    /// outline is filled. A mote without a case of its own in Trace needs an entry here, or its
    /// lookup throws.
    /// </summary>
    private static readonly Dictionary<Mote, (Outline Outline, float StrokeWidth)> Shapes = new()
    {
        [Mote.crescent] = (new("M-18-50C26-34 26 34-18 50C8 26 8-26-18-50Z"), 0),
        [Mote.needle] = (new("M-50 0L22-6L50 0L22 6Z"), 0),
        [Mote.spark] = (new("M0-50Q5-5 50 0Q5 5 0 50Q-5 5-50 0Q-5-5 0-50Z"), 0),
        [Mote.plus] = (new("M-15-48H15V-15H48V15H15V48H-15V15H-48V-15H-15Z"), 0),
        [Mote.drop] = (new("M50 0C20-6 6-28-18-28C-56-28-56 28-18 28C6 28 20 6 50 0Z"), 0),
        [Mote.shard] = (new("M50 0L-24-19L-50-6L-38 18Z"), 0),
        [Mote.zigzag] = (new("M-50-2L-24-10L-26 0L2-9L0 1L26-6L50 2L22 1L-6 10L-4 0L-32 8L-30-1Z"), 0),
        [Mote.hexagon] = (new("M0-50L43-25V25L0 50L-43 25V-25Z"), 5),
        [Mote.sigil] = (new("M0-44L44 0L0 44L-44 0ZM-31-31H31V31H-31ZM-50 0A50 50 0 1 0 50 0A50 50 0 1 0-50 0"), 2.5f),
        [Mote.link] = (new("M-22-20H22A20 20 0 0 1 22 20H-22A20 20 0 0 1-22-20Z"), 14),
        [Mote.chevron] = (new("M-22-40L22 0L-22 40"), 16),
        [Mote.beam] = (new("M-50-11Q-56 0-50 11L50 4V-4Z"), 0),
    };

    // A picture costs a fraction of a smooth outline, and a crowded fight shows a thousand motes. A ring is mostly hole.
    public static void Draw(this Mote mote, Painter painter, Color color)
    {
        // Opacity is left out of the key and returns as the sprite's tint, so a fading mote keeps
        // one picture instead of needing one for each step.
        var solid = color with { A = 1 };
        if (mote == Mote.ring)
            mote.Trace(painter, color);
        else
            painter.Sprite(Pictures.GetValueOrDefault((mote, solid)) ?? mote.Picture(solid), Frame, Color.White.Faded(color.A));
    }

    private static Sprite Picture(this Mote mote, Color color) =>
        Pictures[(mote, color)] = Sprite.Painted(mote.ToString(), Frame, painter => mote.Trace(painter, color));

    private static void Trace(this Mote mote, Painter painter, Color color)
    {
        switch (mote)
        {
            case Mote.glow: painter.Glow(Vector2.Zero, Radius, color); break;
            case Mote.disc: painter.Disc(Vector2.Zero, Radius, color); break;
            case Mote.ring: painter.Ring(Vector2.Zero, Radius, color, 4); break;
            // Glow, disc and ring have no entry in Shapes, so their cases must come first. A
            // hexagon with width 5 is stroked here; a crescent with width 0 falls through to the
            // fill.
            case var _ when Shapes[mote] is (var outline, > 0 and var width): painter.Stroke(outline, color, width); break;
            default: painter.Fill(Shapes[mote].Outline, color); break;
        }
    }
}
