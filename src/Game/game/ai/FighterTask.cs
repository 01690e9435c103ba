/// <summary>What the tasks of enemies and characters share: their owner, its target and the wait for its next attack.</summary>
public abstract class FighterTask : BehaviourTask
{
    protected Shared<SceneObject?> targetTrans = null!;
    protected Shared<float> attackCd = null!;

    protected Fighter Self { get; private set; } = null!;
    protected Player _player => (Player)Self;
    protected Enemy m_enemy => (Enemy)Self;

    protected static float FrameTime => TimerManager.Instance.deltaTime;

    /// <summary>The length of this frame's step.</summary>
    protected float Stride => FrameTime * Self.speed.Value / Unit.Hundredths;

    /// <summary>The fallen stay on the ground for a while, but are nobody's target.</summary>
    protected Unit? Target =>
        targetTrans.Value is { IsActiveInTree: true } target && target.Get<Unit>() is { HasFallen: false } unit ? unit : null;

    internal static void Forget(BehaviourTree tree)
    {
        tree.SetVariable(nameof(attackCd), 0f);
        tree.SetVariable<SceneObject?>(nameof(targetTrans), null);
    }

    protected static Outcome SuccessIf(bool holds) => holds ? Outcome.Success : Outcome.Failure;

    protected override void Prepared()
    {
        Self = Tree.Owner.Get<Fighter>()!;
        targetTrans = Tree.Variable<SceneObject?>(nameof(targetTrans));
        attackCd = Tree.Variable<float>(nameof(attackCd));
    }

    /// <summary>With nobody to go for, a character is its own target and an enemy has none.</summary>
    protected virtual Unit? Choose()
    {
        var target = Self.NextTarget() ?? Self as Player;
        targetTrans.Value = target?.Owner;
        return target;
    }

    protected Vector2 Towards(Unit target) => target.Position - Self.Position;

    protected bool Reaches(Unit? target, float share = 1) => target != null && Towards(target).Length() <= share * Self.Reach;

    /// <summary>A step towards the place, unless the player has commanded another.</summary>
    protected void HeadFor(Vector2 place)
    {
        var way = (Self.CommandedPoint ?? place) - Self.Position;
        // Stepping back and forth over the spot would only make it tremble.
        Self.Move(way.Length() < Stride ? Vector2.Zero : way.Normalized());
    }
}
