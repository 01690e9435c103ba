/// <summary>A cultivation school.</summary>
public sealed class ImmortalType : AssetRecord
{
    public int id;
    public string m_name = "";
    public Sprite? sprite, headSprite, LH;

    /// <summary>The cultivator's portrait at each level.</summary>
    public Sprite?[] playerImage = [];

    /// <summary>Factors on the progress from events, worlds, purchases and fights.</summary>
    public float eventPoint = 1, worldEndPoint = 1, timePoint = 1, fightPoint = 1;
    public List<Skill> lqSkills = [], zjSkills = [], jdSkills = [], yySkills = [], hsSkills = [], dcSkills = [];

    /// <summary>The six skill lists, indexed by <see cref="ImmortalLevvel"/>.</summary>
    public List<Skill>[] SkillsByLevel => [lqSkills, zjSkills, jdSkills, yySkills, hsSkills, dcSkills];
}
