public static partial class TMath
{
    public static float GetRange(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>The unit vector at right angles to <paramref name="v"/> that does not point left; zero for zero.</summary>
    public static Vector2 GetVerticalVector2(Vector2 v)
    {
        if (v.Y == 0)
            return v.X == 0 ? Vector2.Zero : Vector2.UnitY;
        var across = new Vector2(MathF.Abs(v.Y), v.Y > 0 ? -v.X : v.X) / v.Length();
        return float.IsFinite(across.Length()) ? across : Vector2.Zero;
    }
}
