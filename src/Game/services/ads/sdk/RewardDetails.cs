/// <summary>
/// Names a reward and its amount, compared by value as a record; details left unset read as empty
/// text, zero or false, not null.
/// </summary>
public sealed record RewardDetails(string RewardName, int Amount)
{
    public string TradeId { get; init; } = "";
    public bool Passed { get; init; }
    public bool VerifiedByServer { get; init; }
    public string NetworkName { get; init; } = "";
    public string Reason { get; init; } = "";
    public int ErrorCode { get; init; }
    public string ErrorMessage { get; init; } = "";
    public int RewardType { get; init; }
    public float RewardPropose { get; init; }
}
