public sealed partial class EnemyInfoPanel : RecordPopup<EnemyInfoPanel, EnemyInfo>
{
    public EnemyInfo? info;

    public override void Init(EnemyInfo _info)
    {
        info = _info;
        ShowHead(info.sprite, info.rank, $"名称：{info.m_name}", info.introduce);
        rank.Text = $"等级：{info.rank}";
        fightType.Text = $"类型：{info.enemyType}-{info.damageType}";
        (Label Text, int Value)[] figures =
        [
            (pbp, info.BP), (psp, info.SP), (abp, info.teamBP), (asp, info.teamSP),
            (damage, info.damage), (wlAdd, info.SRPoint), (mgAdd, info.MGPoint), (allAdd, info.attackPoint),
            (hp, info.hpMax), (shield, info.shield),
            (def, info.defense), (magicDef, info.MGDefense), (allDef, info.damageDefense),
        ];
        // Whole numbers need no format and go through one loop; the fractional ones below are cut
        // to seven significant digits, which hides rounding noise.
        foreach (var (text, value) in figures)
            text.Text = $"{value}";
        attackCd.Text = $"{info.cd:G7}";
        (bulletNum.Text, range.Text, bulletKs.Text) = (IfRanged(info.number), IfRanged(info.range), IfRanged(info.scatter));
        // The shelf clears itself first, so a second Init without a close does not pile up nodes.
        skills.Show(info.skills);

        // For any enemy type but 远程 the number is dropped, and the three tiles for count, range
        // and scatter read 近战.
        string IfRanged(float value) => _info.enemyType == EnemyType.远程 ? $"{value:G7}" : "近战";
    }

    public override void OnClose() => skills.Clear();
}
