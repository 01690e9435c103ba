/// <summary>A character's own skills, followed by those of the items it wears.</summary>
public sealed class SkillListPanel() : BaseWindow(WindowType.Pop)
{
    public Player? player;
    public readonly SkillShelf skillNodeTrans = new("还没有学会任何技能");

    public void Init(Player _player)
    {
        player = _player;
        skillNodeTrans.Show(player.buySkills.Concat(player.equipmentList.SelectMany(item => item?.skills ?? [])));
    }

    public override void OnClose() => skillNodeTrans.Clear();

    protected override Widget Build() => new Sheet("技能", Close) { new ScrollList { skillNodeTrans } };
}
