public static class Teams
{
    public const int Squad = 0;

    /// <summary>World companions and the squad's summons.</summary>
    public const int Friends = 1;
    public const int Enemies = 2;
    public const int EnemySummons = 3;

    /// <summary>Summons join the helpers of their side, whose survival decides no fight.</summary>
    public static int HelpersOf(int team) => team % 2 == 1 ? team : team + 1;
}
