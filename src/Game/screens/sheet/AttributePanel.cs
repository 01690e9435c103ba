/// <summary>The attributes that a character's points, items and buffs add up to.</summary>
public sealed class AttributePanel() : BaseWindow(WindowType.Pop)
{
    public readonly Ledger info = new();

    /// <summary>
    /// The values are read once, so the text does not follow later changes until Init is called
    /// again.
    /// </summary>
    public void Init(Player player)
    {
        (string Label, vint Attribute, string Suffix)[] lines =
        [
            ("\n最大生命值: ", player.hpMax, ""),
            ("\n生命恢复（未实装）: ", player.hpRecovery, ""),
            ("\n最大魔法值: ", player.mpMax, ""),
            ("\n魔法恢复（未实装）: ", player.mpRecovery, ""),
            ("\n物理加值: ", player.SRPoint, "%"),
            ("\n魔法加值: ", player.MGPoint, "%"),
            ("\n全局伤害加成: ", player.attackPoint, "%"),
            ("\n防御力: ", player.defense, ""),
            ("\n能量防御: ", player.MGDefense, ""),
            ("\n全局伤害减免: ", player.damageDefense, "%"),
            ("\n闪避率: ", player.dodge, "%"),
            ("\n移动速度: ", player.speed, ""),
        ];
        // Each label brings its own leading line break, so the rows need no separator and the text
        // starts with an empty line. Zero values are kept: a defence of 0 still reads "防御力: 0".
        info.Text = string.Concat(lines.Select(line => line.Label + line.Attribute.Value + line.Suffix));
    }

    protected override Widget Build() => new Sheet("属性", Close) { info };
}
