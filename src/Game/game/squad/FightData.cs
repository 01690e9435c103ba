public sealed partial class UnitManager
{
    /// <summary>What one squad member did in a world fight.</summary>
    public sealed class FightData
    {
        public int kill, summon, damage, hp, mp, shield;
    }
}
