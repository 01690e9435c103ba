public sealed partial class EnemyInfoPanel
{
    private const float FigureSize = 280;

    public readonly Tag rank = new(), fightType = new();
    public readonly SkillShelf skills = new("只会普通攻击");

    /// <summary>
    /// These labels are null until Build runs, because Tile creates them and hands them out through
    /// its out parameter. Init writes to them, so it needs Build to have run first.
    /// </summary>
    public Label damage = null!, attackCd = null!, bulletNum = null!, range = null!, bulletKs = null!;
    public Label wlAdd = null!, mgAdd = null!, allAdd = null!;
    public Label hp = null!, shield = null!, def = null!, magicDef = null!, allDef = null!;
    public Label pbp = null!, psp = null!, abp = null!, asp = null!;

    protected override Widget Build()
    {
        // The icon belongs to RecordPopup, which makes it at 176; it is enlarged here before Page
        // puts it in the head.
        image.Sized(FigureSize, FigureSize);
        return Page("敌人", [rank, fightType],
            Tiles("进攻",
                Tile("伤害", out damage), Tile("攻击间隔", out attackCd), Tile("射程", out range), Tile("弹数", out bulletNum),
                Tile("散射", out bulletKs), Tile("物理加成", out wlAdd), Tile("魔法加成", out mgAdd), Tile("全局加成", out allAdd)),
            Tiles("防守",
                Tile("生命", out hp), Tile("护盾", out shield), Tile("防御", out def), Tile("魔法防御", out magicDef),
                Tile("全局减免", out allDef)),
            new Field("技能") { skills },
            Tiles("身价", Tile("个人奖励点", out pbp), Tile("个人支线", out psp), Tile("团队奖励点", out abp), Tile("团队支线", out asp)));
    }

    /// <summary>
    /// A count divisible by four is laid out four abreast, any other count in a single row: the
    /// eight attack tiles make two rows of four, the five defence tiles one row of five.
    /// </summary>
    private static Field Tiles(string caption, params StatTile[] tiles) =>
        new(caption) { new Grid(tiles.Length % 4 == 0 ? 4 : tiles.Length, 8) { tiles } };

    /// <summary>
    /// The assignment inside the argument makes the field and the tile share one label, so text set
    /// on the field appears in the tile.
    /// </summary>
    private static StatTile Tile(string caption, out Label value) => new(caption, value = StatTile.Value());
}
