/// <summary>
/// Rests the pet for 20 seconds, answering Running until the count is used up and then refilling it
/// for the next rest. Each start also rolls for a trick: a 9 plays it, a 10 does not.
/// </summary>
public sealed class PetIdle : PetTask
{
    private const float RestSeconds = 20;
    private const int TrickPercent = 10;

    private float count = RestSeconds;
    private bool isPlayingTrick;

    protected override void Started()
    {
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
