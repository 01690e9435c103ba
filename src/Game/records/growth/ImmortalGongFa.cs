/// <summary>A cultivation method.</summary>
public sealed class ImmortalGongFa : AssetRecord
{
    public int id;
    public Sprite? sprite;
    public string m_name = "";
    public Sprite? backImage;
    public string m_introduce = "";
    public ImmortalType m_type = null!;

    /// <summary>For each point, the factor on what a realm gives.</summary>
    public List<float> upgradePoint = new(PointCount);
    public List<Skill> lqSkills = [], zjSkills = [], jdSkills = [], yySkills = [], hsSkills = [], dcSkills = [];

    /// <summary>The six skill lists, indexed by <see cref="ImmortalLevvel"/>.</summary>
    public List<Skill>[] SkillsByLevel => [lqSkills, zjSkills, jdSkills, yySkills, hsSkills, dcSkills];
}
