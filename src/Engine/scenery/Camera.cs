namespace Worldferry.Engine;

/// <summary>Looks at the world from its owner's position. Of the active ones, the highest priority fills the screen.</summary>
public sealed class Camera : Component
{
    private readonly List<Entry> queue = [];

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float HalfHeight { get; set; } = 8;

    /// <summary>A bit for each view that it sees.</summary>
    public int Views { get; set; } = 1;

    /// <summary>None for a camera that is only shown in a <see cref="CameraView"/>.</summary>
    public int? Priority { get; set; } = 0;

    public Color Background { get; set; }

    /// <summary>The world offset that a movement on the canvas stands for.</summary>
    public Vector2 ToWorldOffset(Vector2 canvasOffset) =>
        new Vector2(canvasOffset.X, -canvasOffset.Y) * (2 * HalfHeight / Canvas.Extent.Y);

    public Vector2 CanvasToWorld(Vector2 point) => Owner.Position + ToWorldOffset(point - Canvas.Extent / 2);

    public Vector2 WorldToCanvas(Vector2 point) => Canvas.Extent / 2 + (point - Owner.Position) / ToWorldOffset(Vector2.One);

    /// <summary>The caller has clipped the painter to the area.</summary>
    internal void Draw(Painter painter, Rect area)
    {
        if (Background.A > 0)
            painter.Flood(Background);
        painter.Save();
        painter.Translate(area.Center);
        painter.Scale(new Vector2(area.Height / (2 * HalfHeight * Renderer.Unit)));
        painter.Translate(-Renderer.ToDrawing(Owner.Position));
        FillQueue();
        foreach (var entry in queue)
        {
            var placement = PlacementOf(entry.Renderer.Owner);
            if (placement.GetDeterminant() == 0)
                continue;
            painter.Save();
            painter.Transform(placement);
            if (entry.IsBehind)
                entry.Renderer.DrawBehind(painter);
            else
                entry.Renderer.Draw(painter);
            painter.Restore();
        }
        painter.Restore();
    }

    private static Matrix3x2 PlacementOf(SceneObject sceneObject)
    {
        var placement = Matrix3x2.Identity;
        for (var step = sceneObject; step != null; step = step.Parent)
        {
            placement *= Matrix3x2.CreateScale(step.Scale);
            if (step.Rotation != 0)
                placement *= Matrix3x2.CreateRotation(float.DegreesToRadians(-step.Rotation));
            placement.Translation += Renderer.ToDrawing(step.LocalPosition);
        }
        return placement;
    }

    private void FillQueue()
    {
        queue.Clear();
        foreach (var component in Stage.Current.Awake)
        {
            if (component is not Renderer { IsAwake: true } renderer || (renderer.Views & Views) == 0)
                continue;
            float depth = -(renderer.SortsWith ?? renderer.Owner).Position.Y;
            queue.Add(new Entry(renderer, IsBehind: false, (renderer.Layer, depth, renderer.Order, queue.Count)));
            if (renderer.LayerBehind is { } layer)
                queue.Add(new Entry(renderer, IsBehind: true, (layer, depth, renderer.Order, queue.Count)));
        }
        queue.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    private readonly record struct Entry(Renderer Renderer, bool IsBehind, (int Layer, float Depth, int Order, int Arrival) Key);
}
