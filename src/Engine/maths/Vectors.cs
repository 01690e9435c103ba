namespace Worldferry.Engine;

public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > Negligible ? vector / length : Vector2.Zero;
    }

    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        if (degrees == 0)
            return vector;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The signed angle in degrees from the +x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
