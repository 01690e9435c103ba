/// <summary>
/// Compares the distance between two scene objects by handing their positions to the Vector2 check.
/// </summary>
public static class TransformExtend
{
    public static bool CheckDistance(
        this SceneObject self, SceneObject target, float distance, VectorExtend.CheckType checkType) =>
        self.Position.CheckDistance(target.Position, distance, checkType);
}
