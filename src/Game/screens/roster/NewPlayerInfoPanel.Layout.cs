public sealed partial class NewPlayerInfoPanel
{
    private readonly Column playerSelectedParent = new(16), playerUnSelectedParent = new(16);
    private readonly Hint noneSelected = new("点选下面的人，邀请上船"), noneLeft = new("渡口已经没有人在等了");

    protected override Widget Build() => new Sheet("招募", Close, tall: true)
    {
        new ScrollList(gap: 32)
        {
            new Field("已选定 · 下一场入队") { new Column { playerSelectedParent, noneSelected } },
            new Field("候船的人") { new Column { playerUnSelectedParent, noneLeft } },
        },
    };
}
