/// <summary>One request for an ad.</summary>
public sealed record AdUnit(string UnitId, int Width, int Height)
{
    public string RewardName { get; init; } = "";
    public int RewardAmount { get; init; }
    public string UserId { get; init; } = "";
    public string MediaExtra { get; init; } = "";
    public bool PrefersExpress { get; init; }
    public bool PrefersExpress2 { get; init; }
    public VideoOption? Video { get; init; }

    /// <summary>For a banner; 0 never refreshes it.</summary>
    public int RefreshSeconds { get; init; }
}
