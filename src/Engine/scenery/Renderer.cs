namespace Worldferry.Engine;

/// <summary>
/// Draws something in the world, for every camera that sees one of its views. Renderers are drawn by
/// <see cref="Layer"/>, within a layer from the top of the world to its bottom, and then by <see cref="Order"/>.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>How many drawing units make one world unit.</summary>
    public const float Unit = 100;

    public int Layer { get; set; }
    public int Order { get; set; }

    /// <summary>A bit for each view that this belongs to; see <see cref="Camera.Views"/>.</summary>
    public int Views { get; set; } = 1;

    /// <summary>The object whose height decides the depth, so that the parts of one figure stay together.</summary>
    public SceneObject? SortsWith { get; set; }

    /// <summary>Converts a world offset, with y upwards, to drawing units, with y downwards.</summary>
    public static Vector2 ToDrawing(Vector2 offset) => new(offset.X * Unit, -offset.Y * Unit);

    /// <summary>Draws about the origin in drawing units. The owner's position, rotation and scale are already applied.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Set by a renderer that also draws something further back, with <see cref="DrawBehind"/>.</summary>
    internal virtual int? LayerBehind => null;

    internal virtual void DrawBehind(Painter painter)
    {
    }
}
