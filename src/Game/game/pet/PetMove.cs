/// <summary>
/// Runs the pet towards its host and succeeds once it is within Distance. Started shows the front,
/// Tick changes the walking picture only when the vertical direction flips, and Ended picks the
/// idle picture that matches the last one.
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
        if (pet.Position.Y > before.Y != movesUp)
        {
            movesUp = !movesUp;
            animator.Play(movesUp ? PetAnimator.WalkBack : PetAnimator.WalkFront);
        }
        return Outcome.Running;
    }

    protected override void Ended() => animator.Play(movesUp ? PetAnimator.IdleBack : PetAnimator.IdleFront);
}
