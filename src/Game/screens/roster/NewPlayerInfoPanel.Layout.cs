public sealed partial class NewPlayerInfoPanel
{
    private const string NobodyWaits = "渡口已经没有人在等了", NoPlaceLeft = "船上已经满员，没有空位了";

    private readonly Column playerSelectedParent = new(16), playerUnSelectedParent = new(16);
    /// <summary>
    /// The second hint starts with this text, but ShowAllPlayers picks anew between it and
    /// NoPlaceLeft on every call.
    /// </summary>
    private readonly Hint noneSelected = new("点选下面的人，邀请上船"), noneLeft = new(NobodyWaits);
    /// <summary>
    /// Assigned in the middle of Build's expression. ShowAllPlayers sets its Active, so Build must
    /// have run before the window is filled.
    /// </summary>
    private Field joining = null!;

    protected override Widget Build() => new Sheet("招募", Close, tall: true)
    {
        new ScrollList(gap: 32)
        {
            (joining = new Field("已选定 · 下一场入队") { new Column { playerSelectedParent, noneSelected } }),
            new Field("候船的人") { new Column { playerUnSelectedParent, noneLeft } },
        },
    };
}
