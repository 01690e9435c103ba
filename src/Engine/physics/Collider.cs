namespace Worldferry.Engine;

/// <summary>An upright box around its object's position. Queries find it while it is enabled on an active object.</summary>
public sealed class Collider : Component
{
    // Boxes that were just pushed apart must not count as overlapping by a rounding error.
    private const float Tolerance = 1e-4f;

    private readonly Physics physics = Stage.Current.Physics;

    /// <summary>A bit for each layer that the box is on.</summary>
    public required int Layers { get; init; }

    /// <summary>In world units, whatever the object's scale.</summary>
    public required Vector2 Size
    {
        get;
        set
        {
            field = value;
            if (IsAwake)
                Refile();
        }
    }

    public Vector2 Center { get; private set; }

    /// <summary>The part of the spatial index that holds the box.</summary>
    internal List<Collider>? Cell { get; set; }

    public bool Overlaps(Vector2 center, Vector2 size)
    {
        var depth = Depth(center, size);
        return depth.X > Tolerance && depth.Y > Tolerance;
    }

    /// <summary>The shortest move that takes this box out of the other; zero when they do not overlap.</summary>
    public Vector2 Separation(Collider other)
    {
        if (!Overlaps(other.Center, other.Size))
            return Vector2.Zero;
        var depth = Depth(other.Center, other.Size);
        var away = Center - other.Center;
        return depth.X <= depth.Y
            ? new Vector2(float.CopySign(depth.X, away.X), 0)
            : new Vector2(0, float.CopySign(depth.Y, away.Y));
    }

    protected override void Created() => Owner.Moved += Refile;

    protected override void Woke() => Refile();

    protected override void Slept() => physics.Index.Remove(this);

    /// <summary>Where a box of <paramref name="size"/>, moving along the ray, first touches this one.</summary>
    internal RayHit? Cast(Vector2 origin, Vector2 direction, float length, Vector2 size)
    {
        var reach = (Size + size) / 2;
        var offset = Center - origin;
        float enter = 0, leave = length;
        var normal = -direction;
        return Narrow(offset.X, reach.X, direction.X, Vector2.UnitX) && Narrow(offset.Y, reach.Y, direction.Y, Vector2.UnitY)
            ? new RayHit(this, origin + direction * enter, normal, enter)
            : null;

        bool Narrow(float middle, float half, float pace, Vector2 axis)
        {
            if (pace == 0)
                return MathF.Abs(middle) < half;
            float near = (middle - float.CopySign(half, pace)) / pace;
            if (near > enter)
                (enter, normal) = (near, pace > 0 ? -axis : axis);
            leave = MathF.Min(leave, (middle + float.CopySign(half, pace)) / pace);
            return enter <= leave;
        }
    }

    private Vector2 Depth(Vector2 center, Vector2 size) => (Size + size) / 2 - Vector2.Abs(Center - center);

    private void Refile()
    {
        Center = Owner.Position;
        if (IsAwake)
            physics.Index.File(this);
    }
}
