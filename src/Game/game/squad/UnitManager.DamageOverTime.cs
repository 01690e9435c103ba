public sealed partial class UnitManager
{
    private const float DamagePeriod = 1;

    /// <summary>When buffs last dealt their damage. All of them share this clock.</summary>
    public float damageTime;

    // Walked as copies: a death changes both the roster and the buffs.
    private readonly List<Unit> suffering = [];
    private readonly List<KeyValuePair<Buff, int>> afflictions = [];

    public void Execute()
    {
        if (Time.Now - damageTime < DamagePeriod)
            return;
        damageTime = Time.Now;
        suffering.Clear();
        foreach (var unit in units)
            if (unit.buffList.Count > 0)
                suffering.Add(unit);
        foreach (var unit in suffering)
        {
            afflictions.Clear();
            afflictions.AddRange(unit.buffList);
            foreach (var (buff, layers) in afflictions)
            {
                Suffer(unit, buff.dmgShow * layers, DamageType.物理);
                Suffer(unit, buff.dmgMGShow * layers, DamageType.魔法);
                Suffer(unit, buff.dmgRealShow * layers, DamageType.精神);
            }
        }
    }

    private static void Suffer(Unit unit, int damage, DamageType type)
    {
        if (damage != 0 && unit.IsFighting)
            unit.GetDamage(damage, type, null);
    }
}
