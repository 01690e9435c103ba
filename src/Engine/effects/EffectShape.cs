namespace Worldferry.Engine;

/// <summary>A short animation made of sprays of motes. A palette gives it its colours.</summary>
public sealed class EffectShape
{
    public float seconds = 0.4f;

    /// <summary>A looping effect lasts until whoever made it removes it.</summary>
    public bool loops;

    /// <summary>The layer it is drawn in.</summary>
    public int layer = Effect.DefaultLayer;

    public List<EffectSpray> sprays = [];
}
