/// <summary>The pointer's movement as the two cameras read it.</summary>
public static class PointerAxes
{
    public const float DragFactor = 0.125f;

    /// <summary>This frame's "Mouse X" and "Mouse Y", scaled so that the ground follows the pointer exactly.</summary>
    public static Vector2 Read(Camera camera) => camera.ToWorldOffset(Stage.Current.Pointer.Delta) / DragFactor;
}
