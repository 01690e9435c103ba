public sealed partial class Bullet
{
    private const float RayLength = 8;

    /// <summary>
    /// Kept between shots so that a cast needs no new list.
    /// </summary>
    private readonly List<RayHit> rayHits = [];

    /// <summary>The rotation that points an object's up axis along the direction.</summary>
    private static float UpTowards(Vector2 direction) => direction.Angle() - 90;

    /// <summary>
    /// Resolves the whole shot in one frame. The line first runs past the target by lineRange: with
    /// no scatter, a target 5 away and a lineRange of 2, it ends 7 away. Only a ray that does not
    /// penetrate is cut short, at the first hit it accepts.
    /// </summary>
    private void Strike(Vector2 shootPoint, Vector2 target, float scatter)
    {
        var direction = (target - shootPoint).Normalized().Turned(Dice.Game.Range(-scatter, scatter));
        Stage.Current.Physics.CastAll(shootPoint, direction, RayLength, PhysicsLayers.Targets, rayHits);
        (line.Start, line.End) = (shootPoint, target + direction * bullet.lineRange);
        (line.StartColor, line.EndColor, line.IsEnabled) = (bullet.startColor, bullet.endColor, true);
        Carry(bullet.startVfx, shootPoint, UpTowards(target - shootPoint));

        foreach (var hit in rayHits)
        {
            // A penetrating ray also passes allies on to Affect, which spares them plain damage;
            // other rays fly through them.
            if (hit.Collider.Owner.Get<Unit>() is not { IsFighting: true } unit || unit == from
                || (!bullet.isPenetrate && IsAlly(unit)))
                continue;
            Affect(unit);
            Carry(bullet.dieVfx, unit.Position, UpTowards(shootPoint - unit.Position));
            if (bullet.isPenetrate)
                continue;
            line.End = hit.Point;
            return;
        }
    }
}
