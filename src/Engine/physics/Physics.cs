namespace Worldferry.Engine;

/// <summary>Queries about the stage's colliders. Results go into the caller's list, so a query allocates nothing.</summary>
public sealed class Physics
{
    private readonly List<Collider> near = [];
    private readonly List<RayHit> nearestHits = [];

    internal SpatialIndex Index { get; } = new();

    public void Overlapping(Vector2 center, Vector2 size, int mask, List<Collider> found)
    {
        found.Clear();
        Index.Near(center - size / 2, center + size / 2, mask, near);
        foreach (var collider in near)
            if (collider.Overlaps(center, size))
                found.Add(collider);
    }

    /// <summary>The nearest hit of a ray.</summary>
    public RayHit? Cast(Vector2 origin, Vector2 direction, float length, int mask)
    {
        CastAll(origin, direction, length, mask, nearestHits);
        return nearestHits.Count > 0 ? nearestHits[0] : null;
    }

    /// <summary>Every hit of a ray, or of a box of <paramref name="size"/> moved along it, nearest first.</summary>
    public void CastAll(Vector2 origin, Vector2 direction, float length, int mask, List<RayHit> hits, Vector2 size = default)
    {
        hits.Clear();
        direction = direction.Normalized();
        var end = origin + direction * length;
        Index.Near(Vector2.Min(origin, end) - size / 2, Vector2.Max(origin, end) + size / 2, mask, near);
        foreach (var collider in near)
        {
            if (collider.Cast(origin, direction, length, size) is not { } hit)
                continue;
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }
}
