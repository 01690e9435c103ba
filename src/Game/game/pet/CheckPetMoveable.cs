/// <summary>
/// Gates the following: it succeeds only while a host exists and lies farther off than Distance.
/// </summary>
public sealed class CheckPetMoveable : PetTask
{
    protected override Outcome Tick() => HostIs(VectorExtend.CheckType.Morethan) ? Outcome.Success : Outcome.Failure;
}
