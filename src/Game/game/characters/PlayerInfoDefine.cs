/// <summary>The words for a character's alignment.</summary>
public static class PlayerInfoDefine
{
    private const float NeutralReach = 0.3f;

    /// <summary>By evil or good, then by emotion or reason.</summary>
    public static readonly string[,] decision23 = { { "邪恶感性", "邪恶理性" }, { "善良感性", "善良理性" } };

    /// <summary>From chaos to law, then from evil to good.</summary>
    public static readonly string[,] decision12 =
    {
        { "混乱邪恶", "混乱中立", "混乱善良" },
        { "中立邪恶", "绝对中立", "中立善良" },
        { "守序邪恶", "守序中立", "守序善良" },
    };

    public static string GetDecision(Player player) => GetDecision(new Vector3(player.decision));

    public static string GetDecision(Vector3 vec) => Word(vec.X, "混乱", "守序") + Word(vec.Y, "邪恶", "善良") + Word(vec.Z, "感性", "理性");

    private static string Word(float axis, string low, string high) =>
        axis < -NeutralReach ? low : axis > NeutralReach ? high : "中立";
}
