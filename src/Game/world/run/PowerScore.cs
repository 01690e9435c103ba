public static class PowerScore
{
    /// <summary>Decides who is the strongest of a squad, and who is offered an item first.</summary>
    public static float Of(Player player) => MathF.Pow(2.2f, player.geneLock.powNum) + MathF.Pow(2, (int)player.lineage.rank);
}
