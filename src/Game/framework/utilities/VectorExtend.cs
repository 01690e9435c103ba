/// <summary>
/// Compares the distance between two points with a given one, using squares on both sides, which
/// spares a square root. A negative distance therefore acts like its positive counterpart: -3 and 3
/// both give 9.
/// </summary>
public static class VectorExtend
{
    public enum CheckType { Equal, EqualLess, EqualMore, Lessthan, Morethan }

    public static bool CheckDistance(this Vector2 point, Vector2 target, float distance, CheckType checkType)
    {
        float actual = Vector2.DistanceSquared(point, target), asked = distance * distance;
        // Equal wants an exact float match; a value outside the enum gives false.
        return checkType switch
        {
            CheckType.Equal => actual == asked,
            CheckType.EqualLess => actual <= asked,
            CheckType.EqualMore => actual >= asked,
            CheckType.Lessthan => actual < asked,
            CheckType.Morethan => actual > asked,
            _ => false,
        };
    }
}
