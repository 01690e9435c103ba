/// <summary>The masks of the physics layers.</summary>
public static class PhysicsLayers
{
    /// <summary>Layers 0 to 2: whatever blocks a step.</summary>
    public const int Blocking = 7;
    public const int Wall = 1 << 6;

    /// <summary>What rays and projectiles can hit.</summary>
    public const int Targets = 1 << 7;

    /// <summary>A combatant's body both blocks steps and is hit.</summary>
    public const int Body = 1 | Targets;
}
