/// <summary>Makes an object follow this component's own, with the give of a spring.</summary>
public sealed class SecondOrderMovement : Component
{
    public UpdateMode mUpdateMode;
    public SceneObject? mTargetToMove;
    /// <summary>
    /// Must be above 0, since the spring's constants are divided by it. Like z and r it is read
    /// only in Woke, so later changes do not reach the existing spring.
    /// </summary>
    public required float f;
    public float z = 0.5f;
    public float r = -2;
    public SecondOderSystem? systemMovement;

    public enum UpdateMode { EveryFrame, AfterFrame, PhysicsStep }

    protected override void Created() => mTargetToMove ??= Owner;

    /// <summary>
    /// Starting at the target's own position keeps the target from jumping on the first step.
    /// </summary>
    protected override void Woke() => systemMovement = new SecondOderSystem(f, z, r, (mTargetToMove ?? Owner).Position);

    protected override void Tick() => Step(UpdateMode.EveryFrame, Time.Delta);

    protected override void LateTick() => Step(UpdateMode.AfterFrame, Time.Delta);

    protected override void FixedTick() => Step(UpdateMode.PhysicsStep, Time.FixedDelta);

    private void Step(UpdateMode moment, float seconds)
    {
        // All three ticks call in here, and only the chosen one may advance the spring, or it
        // would run several times too fast.
        if (moment != mUpdateMode || systemMovement == null)
            return;
        systemMovement.Update(seconds, Owner.Position, Vector2.Zero);
        if (mTargetToMove.Exists())
            mTargetToMove.Position = systemMovement.y;
    }
}
