/// <summary>One thing that a skill does to each unit it reaches.</summary>
public sealed partial class SkillEffect
{
    public EffectType effectType;

    /// <summary>The base amount; for pushes and blinks, the distance.</summary>
    public int value;
    public DamageType damageType;
    public AttributeInfluence attributeInfluence;
    public SkillTarget skillTarget;
    public Template? vfx;

    /// <summary>Whether the amount scales with the caster's attribute rather than that of the unit reached.</summary>
    public bool isMyAttribute = true;
    public float influenceValue;
    public Buff? buff;
    public EnemyInfo? enemyInfo;
    public int enemyValue;
    public float time, delayTime;

    /// <summary>The percent chance that the buff takes hold.</summary>
    public int random;
}
