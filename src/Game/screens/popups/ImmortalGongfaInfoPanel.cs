public sealed partial class ImmortalGongfaInfoPanel : RecordPopup<ImmortalGongfaInfoPanel, ImmortalGongFa>
{
    public ImmortalGongFa? gongfa;

    public override void Init(ImmortalGongFa _gongfa)
    {
        gongfa = _gongfa;
        ShowHead(gongfa.sprite, null, gongfa.m_name, gongfa.m_introduce);
        gongfaType.Text = gongfa.m_type.m_name;
        portrait.Backdrop.Sprite = gongfa.backImage;
        // The enum value is used as an index, so playerImage must reach as far as 化神. The figure
        // depends on the school alone.
        portrait.Figure.Sprite = gongfa.m_type.playerImage[(int)ImmortalLevvel.化神];
        // Names and weights are paired by position, in the order of the enum's values, and Zip
        // stops at the shorter side. A zero weight adds no line.
        attribute.Text = string.Concat(Enum.GetValues<PointName>().Zip(gongfa.upgradePoint,
            (name, weight) => weight != 0 ? $"{name}比重 : {weight:G7}\n" : ""));
        // What the last two levels teach is left for the cultivator to find out.
        skills.Show([.. gongfa.lqSkills, .. gongfa.zjSkills, .. gongfa.jdSkills, .. gongfa.yySkills]);
    }

    public override void OnClose() => skills.Clear();
}
