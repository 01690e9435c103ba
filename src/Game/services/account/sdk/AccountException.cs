/// <summary>
/// Carries a code with a refused login, so callers can recognise Cancelled.
/// </summary>
public sealed class AccountException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code => code;
}
