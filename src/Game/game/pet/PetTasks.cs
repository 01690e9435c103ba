/// <summary>The pet sets its tree's variables itself.</summary>
public sealed class PetAI(params BehaviourTask[] children) : Sequence(children);

/// <summary>
/// Holds what the tasks below share. The variables live in the tree, so a value that Pet sets there
/// reaches each task through its Shared handle.
/// </summary>
public abstract class PetTask : BehaviourTask
{
    private const float FollowDistance = 1;

    protected Shared<SceneObject?> mHost = null!;
    protected Shared<SceneObject> mTransform = null!;
    protected Shared<Pet> mPetObj = null!;
    protected Shared<float> Distance = null!;
    protected PetAnimator animator = null!;

    /// <summary>
    /// A missing host makes this false for each check, so "not farther" must not be read as "near".
    /// </summary>
    protected bool HostIs(VectorExtend.CheckType check) =>
        mHost.Value is { } host && mTransform.Value.CheckDistance(host, Distance.Value, check);

    protected override void Prepared()
    {
        // The name comes from the field, so renaming the field also changes which variable it
        // binds to; Pet uses the same text.
        mHost = Tree.Variable<SceneObject?>(nameof(mHost));
        mTransform = Tree.Variable<SceneObject>(nameof(mTransform));
        mPetObj = Tree.Variable<Pet>("mPet");
        Distance = Tree.Variable<float>(nameof(Distance));
        Distance.Value = FollowDistance;
        animator = Tree.Owner.Get<PetAnimator>()!;
    }
}

/// <summary>
/// Lets a sequence go on only when the pet has fallen behind by more than Distance.
/// </summary>
public sealed class CheckPetMoveable : PetTask
{
    protected override Outcome Tick() => HostIs(VectorExtend.CheckType.Morethan) ? Outcome.Success : Outcome.Failure;
}

/// <summary>
/// Keeps answering Running while it closes the gap, and leaves the pet in an idle picture facing
/// the way it last walked.
/// </summary>
public sealed class PetMove : PetTask
{
    private bool movesUp;

    protected override void Started()
    {
        movesUp = false;
        animator.Play(PetAnimator.WalkFront);
    }

    protected override Outcome Tick()
    {
        if (HostIs(VectorExtend.CheckType.EqualLess))
            return Outcome.Success;
        var pet = mPetObj.Value;
        var before = pet.Position;
        // Not normalised: the further behind it is, the faster it runs.
        pet.Move(mHost.Value!.Position - before);
        // The comparison binds before the inequality, so this holds only when the direction flips:
        // going from y 2 to 3 with movesUp false switches to WalkBack. A level step counts as not
        // up.
        if (pet.Position.Y > before.Y != movesUp)
        {
            movesUp = !movesUp;
            animator.Play(movesUp ? PetAnimator.WalkBack : PetAnimator.WalkFront);
        }
        return Outcome.Running;
    }

    protected override void Ended() => animator.Play(movesUp ? PetAnimator.IdleBack : PetAnimator.IdleFront);
}

public sealed class PetIdle : PetTask
{
    private const float RestSeconds = 20;
    private const int TrickPercent = 10;

    /// <summary>
    /// Refilled only when a rest completes, not in Started, so a rest broken off at 5 seconds left
    /// would go on from 5.
    /// </summary>
    private float count = RestSeconds;
    private bool isPlayingTrick;

    protected override void Started()
    {
        // Rolls from 0 to 9 pass, which is a tenth of the starts.
        if (Dice.Looks.Range(0, 100) >= TrickPercent || isPlayingTrick)
            return;
        animator.Play(PetAnimator.Trick);
        isPlayingTrick = true;
    }

    protected override Outcome Tick()
    {
        count -= Time.Delta;
        if (count > 0)
            return Outcome.Running;
        count = RestSeconds;
        return Outcome.Success;
    }

    protected override void Ended() => isPlayingTrick = false;
}
