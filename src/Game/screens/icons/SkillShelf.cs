/// <summary>Skills two abreast. The nodes are borrowed from their pool, so its window must clear it before it closes.</summary>
public sealed class SkillShelf : Column
{
    public readonly List<SkillNode> nodes = [];
    public readonly Hint noSkill;
    private readonly Grid skillTrans = new(2, 16);

    public SkillShelf(string whenEmpty)
    {
        Add(skillTrans);
        Add(noSkill = new Hint(whenEmpty));
    }

    public void Show(IEnumerable<Skill?> skills)
    {
        Clear();
        foreach (var skill in skills)
            nodes.Borrow(ObjectPoolManager.Instance.skillNodePool, skillTrans).Init(skill);
        noSkill.Active = nodes.Count == 0;
    }

    public void Clear() => nodes.GiveBack(ObjectPoolManager.Instance.skillNodePool);
}
