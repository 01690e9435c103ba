namespace Worldferry.Engine;

/// <summary>
/// Motes that fly out along their headings. Lengths are in world units and angles in degrees; a pair is the value at
/// the start of a mote's life and the value at its end.
/// </summary>
public sealed class EffectSpray
{
    public Mote mote;
    public EffectTone tone;
    public float opacity = 1;
    public int count = 1;

    /// <summary>Drawn behind the figures, so that light and whatever lies on the ground do not hide them.</summary>
    public bool behind;

    /// <summary>When the first mote appears, and how much later the last one does, as shares of the effect's time.</summary>
    public float start, stagger;

    public Vector2 at;

    /// <summary>Each mote starts at a random place within this distance of <see cref="at"/>.</summary>
    public float scatter;

    /// <summary>The motes' headings are fanned evenly over <see cref="spread"/> about this one.</summary>
    public float heading, spread;

    /// <summary>How far all headings turn during a mote's life.</summary>
    public float swirl;

    public Vector2 distance;
    public Vector2 rise;
    public Vector2 size = new(0.2f);

    /// <summary>Below 1, the spray lies on the ground, which is seen at a slant.</summary>
    public float flatten = 1;

    /// <summary>An upright mote keeps this rotation and its proportions, whatever its heading and the slant.</summary>
    public float? upright;

    /// <summary>Whether the motes move evenly and never fade, so that a loop has no seam.</summary>
    public bool steady;
}
