namespace Worldferry.Engine;

public partial class SceneObject
{
    /// <summary>Relative to the parent. For a widget it is the offset from where the layout puts it.</summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    /// <summary>The object itself was placed; a moving parent does not count.</summary>
    internal event Action? Moved;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, turning +x towards +y.</summary>
    public float Rotation { get; set; }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Parent?.LocalToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Vector2 LocalToWorld(Vector2 point)
    {
        point = (point * Scale).Turned(Rotation) + LocalPosition;
        return Parent?.LocalToWorld(point) ?? point;
    }

    public Vector2 WorldToLocal(Vector2 point) =>
        ((Parent?.WorldToLocal(point) ?? point) - LocalPosition).Turned(-Rotation) / Scale;
}
