/// <summary>A point that follows its input like a weight on a damped spring.</summary>
public sealed class SecondOderSystem
{
    private const float Negligible = 1e-5f;
    private const float StabilityMargin = 0.9f;

    public readonly float k1, k2, k3;

    /// <summary>The longest step that is integrated in one piece; a longer one would blow up.</summary>
    public readonly float T_max;

    /// <summary>The previous input, the output, and the output's velocity.</summary>
    public Vector2 xp, y, yd;

    /// <param name="f">The natural frequency in cycles per second.</param>
    /// <param name="z">The damping ratio.</param>
    /// <param name="r">The first response; below 0 the output starts against the input's movement.</param>
    public SecondOderSystem(float f, float z, float r, Vector2 x0)
    {
        xp = y = x0;
        float w = 2 * MathF.PI * f;
        (k1, k2, k3) = (z / (MathF.PI * f), 1 / (w * w), r * z / w);
        T_max = StabilityMargin * (MathF.Sqrt(4 * k2 + k1 * k1) - k1);
    }

    public Vector2 Result => y;

    /// <param name="xd">The input's velocity; zero has it estimated from the input's movement.</param>
    public Vector2 Update(float T, Vector2 x, Vector2 xd)
    {
        if (xd.LengthSquared() < Negligible * Negligible)
            (xd, xp) = ((x - xp) / T, x);
        int pieces = (int)MathF.Ceiling(T / T_max);
        for (int i = 0; i < pieces; i++)
        {
            float dt = T / pieces;
            y += dt * yd;
            yd += dt * ((x + k3 * xd - y - k1 * yd) / k2);
        }
        return y;
    }
}
