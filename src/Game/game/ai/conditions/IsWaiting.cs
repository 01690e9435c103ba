/// <summary>A pause between two strolls, which a fight cuts short.</summary>
public sealed class IsWaiting : FighterTask
{
    private float time;

    protected override void Started() => time = Dice.Game.Range(2f, 4f);

    protected override Outcome Tick() =>
        (time -= FrameTime) <= 0 || UnitManager.Instance.isFight ? Outcome.Success : Outcome.Running;
}
