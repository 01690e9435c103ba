/// <summary>Something a combatant casts: how it finds and reaches units, and what it does to them.</summary>
public sealed class Skill : AssetRecord
{
    /// <summary>The plain attack that every new character starts with.</summary>
    public const int StartingId = 300001;

    public const int BulletSlots = 3;

    public int id;
    public string m_name = "";
    public Rank rank;
    public string introduce = "", sintroduce = "";
    public bool isNormalAttack;
    public PlayerType playerType;
    public bool immortalBuy;
    public ImmortalType? immortalType;
    public ImmortalLevvel immortalLevvel;
    public int priority = 5;
    public Sprite? sprite;

    public SkillTargetSelectType skillTargetSelectType;
    public SkillTargetFind skillTargetFind;
    public float range, effectRange;

    public BulletCreateType bulletCreateType;
    [Padded] public DBullet?[] bulletId = new DBullet?[BulletSlots];
    [Padded] public int[] bulletNum = new int[BulletSlots];
    [Padded] public bool[] bulletIrregularScatter = new bool[BulletSlots];
    [Padded] public int[] bulletScatter = new int[BulletSlots];

    public Template? unfollowVfx, followVfx, targetVfx;
    public List<SkillEffect> effectList = [];
    public int round = 1;
    public float roundTime;

    public SkillUse skillUse;
    public int mp;
    public float cd, winddown;

    /// <summary>A character tries its skills in descending order of this key.</summary>
    public int GetRealPriority(bool isFight)
    {
        const int selfCastBonus = 10;
        int weight = isFight ? 7 * (int)rank + 3 * priority : 5 * priority + 4 * (int)rank;
        return weight + (skillTargetFind == SkillTargetFind.自身 ? selfCastBonus : (int)skillTargetFind);
    }
}
