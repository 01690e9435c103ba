/*
 * Tick only advances one age, and drawing works out the rest from it. The camera calls Draw and
 * DrawBehind separately; both run DrawSprays, which turns the age into each mote's life from 0 to
 * 1, and DrawMote turns that life into place, size and fade.
 */
namespace Worldferry.Engine;

/// <summary>
/// Plays an <see cref="EffectShape"/> and then destroys its object. Every mote's place follows from the effect's age,
/// so an effect that nobody draws costs nothing.
/// </summary>
public sealed class Effect(EffectShape shape, EffectPalette palette) : Renderer
{
    public const int DefaultLayer = 30;
    public const int GroundLayer = 15;

    /// <summary>
    /// Comes from the dice for looks, so creating an effect leaves the game's dice where they were.
    /// </summary>
    private readonly int seed = Dice.Looks.Range(0, int.MaxValue);
    private float age;

    public static Template Template(EffectShape shape, EffectPalette palette) =>
        () => new SceneObject(nameof(Effect)).Attach(new Effect(shape, palette) { Layer = shape.layer }).Owner;

    protected override void Tick()
    {
        age += Time.Delta;
        if (!shape.loops && age >= shape.seconds)
            Owner.Destroy();
    }

    // Or it would play on when the pooled object that it hangs on is used again.
    protected override void Slept()
    {
        // At full age no mote has any life left, and the first tick after waking destroys the
        // object.
        if (!shape.loops)
            age = shape.seconds;
    }

    internal override int? LayerBehind => shape.sprays.Exists(static spray => spray.behind) ? GroundLayer : null;

    protected internal override void Draw(Painter painter) => DrawSprays(painter, behind: false);

    internal override void DrawBehind(Painter painter) => DrawSprays(painter, behind: true);

    private void DrawSprays(Painter painter, bool behind)
    {
        float progress = age / shape.seconds;
        foreach (var spray in shape.sprays)
        {
            if (spray.behind != behind)
                continue;
            for (int i = 0; i < spray.count; i++)
            {
                float birth = spray.start + spray.stagger * i / spray.count;
                // With start 0.2, stagger 0.3 and 3 motes, births are 0.2, 0.3 and 0.4 and each
                // life lasts 0.5. In a loop each life lasts the whole cycle, and the added 1 keeps
                // the remainder from going negative.
                float life = shape.loops ? (progress + 1 - birth) % 1 : (progress - birth) / (1 - spray.start - spray.stagger);
                if (life is >= 0 and < 1)
                    DrawMote(painter, spray, i, life);
            }
        }
    }

    private void DrawMote(Painter painter, EffectSpray spray, int index, float life)
    {
        float eased = spray.steady ? life : Ease.Out(life);
        // Spread 90 over 3 motes gives -30, 0 and 30; a single mote flies straight along the
        // heading.
        float heading = spray.heading + spray.spread * ((index + 0.5f) / spray.count - 0.5f) + spray.swirl * eased;
        // The square root spreads the motes evenly over the disc instead of crowding its centre.
        var onGround = Vector2.UnitX.Turned(heading) * Between(spray.distance, eased)
            + Vector2.UnitX.Turned(360 * Chance(index, 1)) * (spray.scatter * MathF.Sqrt(Chance(index, 2)));
        var slant = new Vector2(1, spray.flatten);

        painter.Save();
        painter.Translate(ToDrawing(spray.at + onGround * slant + new Vector2(0, Between(spray.rise, eased))));
        // Must come before the rotation, so that the squash follows the ground and not the mote.
        if (spray.upright == null)
            painter.Scale(slant);
        painter.Rotate(-(spray.upright ?? heading));
        painter.Scale(new Vector2(Between(spray.size, eased) * Unit / (2 * Motes.Radius)));
        // Starts at 0.3, is full from life 0.0875 to 0.6, then falls to 0.
        float fade = spray.steady ? 1 : Math.Min(1, Math.Min(life * 8 + 0.3f, (1 - life) * 2.5f));
        spray.mote.Draw(painter, palette[spray.tone].Faded(spray.opacity * fade));
        painter.Restore();
    }

    private static float Between(Vector2 pair, float t) => float.Lerp(pair.X, pair.Y, t);

    /// <summary>A number from 0 to 1 that stays the same for one mote from frame to frame.</summary>
    private float Chance(int index, int salt)
    {
        uint mixed = (uint)(seed + index * 7919 + salt * 104729) * 2654435761;
        mixed = (mixed ^ (mixed >> 15)) * 2246822519;
        return (mixed >> 8) / (float)(1 << 24);
    }
}
