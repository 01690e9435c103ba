public sealed partial class Player
{
    private const int NoSkill = -1;
    private const float SkipSeconds = 1;
    private const float WaitAfterNothing = 0.2f;

    /// <summary>The skills it owns: its first, and those of its lineages, realms and method.</summary>
    public List<Skill> buySkills = [];

    /// <summary>All that it fights with, in the order of use.</summary>
    public readonly List<Skill> skills = [];
    public readonly List<bool> canUseSkill = [];
    public int nextSkill = NoSkill;

    /// <summary>Counts the rebuilds of <see cref="skills"/>. An index means nothing beyond the list it was taken from.</summary>
    public int SkillList { get; private set; }

    public override float Reach => GetFirstSkillRange();

    /// <summary>Whether another skill could be used if the chosen one were skipped.</summary>
    public bool HasSkillInReserve => FirstUsable(except: GetFirstSkillNumber()) != NoSkill;

    public void UpdateSkill()
    {
        ForgetSkills();
        IEnumerable<Skill> awakened = geneLock.skill == null ? [] : [geneLock.skill];
        bool isFight = lineage.lineageType != LineageType.辅助类;
        skills.AddRange(awakened.Concat(buySkills).Concat(equipmentList.SelectMany(item => item?.skills ?? []))
            .OrderByDescending(skill => skill.GetRealPriority(isFight)));
        canUseSkill.AddRange(Enumerable.Repeat(true, skills.Count));
    }

    /// <summary>The choice stands until the skill is used or skipped.</summary>
    public Skill? GetFirstSkill() => GetFirstSkillNumber() == NoSkill ? null : skills[nextSkill];

    public int GetFirstSkillNumber() => nextSkill != NoSkill ? nextSkill : nextSkill = FirstUsable(except: NoSkill);

    public float GetFirstSkillRange() => GetFirstSkill()?.range ?? -1;

    public SkillTargetType GetFirstSkillTargetType() => GetFirstSkill()?.skillTargetFind switch
    {
        null => SkillTargetType.无技能,
        SkillTargetFind.自身 => SkillTargetType.自身,
        { } finder => finder.SeeksTeammates() ? SkillTargetType.友军 : SkillTargetType.敌军,
    };

    public override Unit? NextTarget() =>
        GetFirstSkill() is { } skill ? UnitManager.Instance.Find(this, skill.skillTargetFind) : null;

    public override float Attack()
    {
        if (nextSkill != NoSkill)
            return UseSkill(nextSkill);
        GetFirstSkill();
        return WaitAfterNothing;
    }

    public float SkipSkill(int i)
    {
        CoolDown(i, SkipSeconds);
        nextSkill = NoSkill;
        return 0;
    }

    /// <summary>Returns the wind-down in seconds.</summary>
    public float UseSkill(int i)
    {
        float haste = 1 - attackSpeedAdd.Value / 100f, recharge = 1 - cdAdd.Value / 100f;
        var (skill, list) = (skills[i], SkillList);
        if (!UnitManager.Instance.Fire(this, skill))
            return haste * WaitAfterNothing;
        // A skill that hurts its caster can open a gene lock, which rebuilds the list.
        if (list == SkillList)
            CoolDown(i, recharge * skill.cd);
        UseMp(skill.mp);
        nextSkill = NoSkill;
        return haste * skill.winddown;
    }

    public void RefreshSkillCanUse(int id) => canUseSkill[id] = true;

    // Without a timer nothing would ever free the skill again.
    private void CoolDown(int i, float seconds) => canUseSkill[i] = TimerManager.Instance.AddTimerCd(seconds, this, i) == null;

    private int FirstUsable(int except)
    {
        for (int i = 0; i < skills.Count; i++)
            if (i != except && canUseSkill[i] && skills[i].mp <= mp && IsWorthUsing(skills[i].skillUse))
                return i;
        return NoSkill;
    }

    private bool IsWorthUsing(SkillUse use) => use switch
    {
        SkillUse.任意 => true,
        SkillUse.低一级 => MathF.Pow(3, (int)rank) <= UnitManager.Instance.power / 3,
        SkillUse.同等级 => MathF.Pow(3, (int)rank) <= UnitManager.Instance.power,
        _ => false,
    };

    private void ForgetSkills()
    {
        SkillList++;
        skills.Clear();
        canUseSkill.Clear();
        nextSkill = NoSkill;
    }
}
