/// <summary>
/// Shows an item's bonuses and skills in a popup. RecordPopup.Open passes the item to Init, which
/// fills the labels that Build lays out and has the shelf borrow a node for each skill; OnClose
/// gives those nodes back. The bonus text joins the lines of PointLines with the non-zero rows of
/// Bonuses, where each row's label, unit and place in the list are decided.
/// </summary>
public sealed class EquipmentInfoPanel : RecordPopup<EquipmentInfoPanel, Equipment>
{
    /// <summary>
    /// Each ending also closes its line, so the rows can be concatenated without a separator.
    /// </summary>
    private const string Flat = "\n";
    private const string Percent = " % \n";

    public Equipment? equipment;
    public readonly Tag rank = new(), mainType = new(), pointType = new();
    public readonly Ledger attribute = new();
    public readonly SkillShelf skills = new("没有附带技能");

    public override void Init(Equipment _equipment)
    {
        var item = equipment = _equipment;
        ShowHead(item.sprite, item.rank, item.m_name, item.introduce);
        (rank.Text, mainType.Text, pointType.Text) = ($"{item.rank}", $"{item.equipmentType}", $"{item.pointType}");
        skills.Show(item.skills);
        // PointLines takes percentages as floats, hence the cast. The filter drops zero alone, so
        // a penalty is still listed: a speedShow of -3 gives "速度 : -3 %".
        string lines = PointLines(item.pointShow, [.. item.pointpctShow.Select(share => (float)share)])
            + string.Concat(Bonuses(item).Where(line => line.Value != 0).Select(line => line.Label + line.Value + line.Ending));
        // An empty text means that every point and bonus was zero.
        attribute.Text = lines.Length > 0 ? lines : NoBonus;
    }

    public override void OnClose() => skills.Clear();

    protected override Widget Build() =>
        Page("装备", [rank, mainType, pointType], new Field("加成") { attribute }, new Field("技能") { skills });

    /// <summary>
    /// The order of the rows is the order on screen. A new bonus needs just a row here, with the
    /// ending that matches its unit.
    /// </summary>
    private static (string Label, int Value, string Ending)[] Bonuses(Equipment item) =>
    [
        ("生命值上限 : ", item.hpMaxShow, Flat),
        ("生命值上限百分比 : ", item.hpMaxpctShow, Percent),
        ("生命恢复 : ", item.hpRecoveryShow, Flat),
        ("生命恢复百分比 : ", item.hpRecoverypctShow, Percent),
        ("魔法值上限 : ", item.mpMaxShow, Flat),
        ("魔法值上限百分比 : ", item.mpMaxpctShow, Percent),
        ("魔法恢复 : ", item.mpRecoveryShow, Flat),
        ("魔法恢复百分比 : ", item.mpRecoverypctShow, Percent),
        ("物理加成 : ", item.SRPointShow, Flat),
        ("物理加成百分比 : ", item.SRPointpctShow, Percent),
        ("魔法加成 : ", item.MGPointShow, Flat),
        ("魔法加成百分比 : ", item.MGPointpctShow, Percent),
        ("攻击最终加成 : ", item.attackPointShow, Flat),
        ("攻击最终加成百分比 : ", item.attackPointpctShow, Percent),
        ("防御力 : ", item.defenseShow, Flat),
        ("防御力百分比 : ", item.defensepctShow, Percent),
        ("魔法防御 : ", item.MGDefenseShow, Flat),
        ("魔法防御百分比 : ", item.MGDefensepctShow, Percent),
        ("最终伤害减免百分比 : ", item.damageDefensepctShow, Percent),
        ("最终伤害减免 : ", item.damageDefenseShow, Flat),
        ("闪避率 : ", item.dodgeShow, Percent),
        ("速度 : ", item.speedShow, Percent),
        ("速度百分比 : ", item.speedpctShow, Percent),
    ];
}
