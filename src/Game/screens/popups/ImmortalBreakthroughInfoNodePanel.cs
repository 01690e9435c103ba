/// <summary>
/// Shows a breakthrough aid in a popup: its price, level and type as tags and its effects as a
/// ledger. Init writes the texts, and Build hands the tags and the ledger to Page.
/// </summary>
public sealed class ImmortalBreakthroughInfoNodePanel : RecordPopup<ImmortalBreakthroughInfoNodePanel, ImmortalBreakthrough>
{
    public ImmortalBreakthrough? breakthrough;
    /// <summary>
    /// The rank tag holds a price: 500 BP and 2 SP read "500 奖励点 · 2 支线", while 0 SP leaves just
    /// "500 奖励点".
    /// </summary>
    public readonly Tag rank = new(), level = new(), m_type = new();
    public readonly Ledger attribute = new();

    public override void Init(ImmortalBreakthrough _breakthrough)
    {
        var aid = breakthrough = _breakthrough;
        ShowHead(aid.sprite, null, aid.m_name, aid.introduce);
        // A breakthrough has no rank; its price tells best how rare it is.
        rank.Text = aid.SP > 0 ? $"{aid.BP} 奖励点 · {aid.SP} 支线" : $"{aid.BP} 奖励点";
        level.Text = $"{aid.level}";
        m_type.Text = $"{aid.immortalBreakthroughType}";
        // Zero effects are listed too, so the ledger keeps its six lines for every aid.
        attribute.Text = $"修炼增速：{aid.immortalIncrease:G7}"
            + $"\n修炼增速百分比：{aid.immortalIncreasePoint:G7}%"
            + $"\n小境界突破概率增加：{aid.immortalProbabilityAdd:G7}"
            + $"\n小境界突破概率增加百分比：{aid.immortalProbabilityAddPoint:G7}%"
            + $"\n大境界突破概率增加：{aid.immortalSupperProbabilityAdd:G7}"
            + $"\n大境界突破概率增加百分比：{aid.immortalSupperProbabilityAddPoint:G7}%";
    }

    protected override Widget Build() => Page("修真突破", [level, m_type, rank], new Field("效果") { attribute });
}
