/// <summary>
/// Picks a target afresh through Choose, which stores it for later tasks, and fails when there is
/// none.
/// </summary>
public sealed class ChooseTarget : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Choose() != null);
}
