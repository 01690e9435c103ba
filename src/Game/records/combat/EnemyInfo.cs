/// <summary>A kind of enemy, summon or companion.</summary>
public sealed class EnemyInfo : AssetRecord
{
    /// <summary>
    /// Must equal the record's position, counting from 0 without a gap; CheckIds reports anything
    /// else.
    /// </summary>
    public int id;
    public string m_name = "", introduce = "";
    public Sprite? sprite;
    public Template? obj;
    public Vector2 scale;
    public Rank rank;

    /// <summary>Shown in the catalogue; no fight pays them.</summary>
    public int BP, SP, teamBP, teamSP;

    /// <summary>
    /// Plain numbers without IntModifier partners, so unlike Buff and Equipment this record has no
    /// Init to run before use.
    /// </summary>
    public int hp, hpMax, hpRecovery, mp, mpMax, mpRecovery, shield;
    public int SRPoint, MGPoint, attackPoint, defense, MGDefense, damageDefense, dodge, speed;

    public EnemyType enemyType;
    public DamageType damageType;
    public int damage;
    public float cd;
    public float range = 0.5f;
    public float scatter, number;
    public DBullet? bullet;
    public Template? vfx;

    public int skillProbability = 50;
    public List<Skill> skills = [];
}
