/// <summary>The four walls around the fight ground.</summary>
public sealed class GroundWalls : Singleton<GroundWalls>
{
    private const float Thickness = 2;

    /// <summary>The floor between the walls.</summary>
    public Rect Floor { get; private set; }

    public void Enclose(Rect floor)
    {
        Floor = floor;
        Owner.DestroyChildren();
        foreach (var outward in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var across = Vector2.Abs(outward);
            var size = across * Thickness + (Vector2.One - across) * (floor.Size + new Vector2(2 * Thickness));
            new SceneObject("Wall", Owner) { Position = floor.Center + outward * (floor.Size + new Vector2(Thickness)) / 2 }
                .Attach(new Collider { Layers = PhysicsLayers.Wall, Size = size });
        }
    }

    /// <summary>The nearest point at which a body of that size stands wholly on the floor.</summary>
    public Vector2 Confine(Vector2 point, Vector2 size) => Vector2.Clamp(point, Floor.Min + size / 2, Floor.Max - size / 2);
}
