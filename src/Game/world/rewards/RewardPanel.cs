/// <summary>A list of rewards. They are handed out when the window is filled; closing it cannot undo them.</summary>
public abstract class RewardPanel<TRow>() : PeekWindow(WindowCloseType.Hide) where TRow : View
{
    protected readonly ScrollList nodeTrans = new();
    protected readonly List<TRow> nodes = [];
    protected GetUseFor useFor;

    protected abstract ObjectPool<TRow> Pool { get; }

    public override void OnHide() => nodes.GiveBack(Pool);

    public void Enter()
    {
        if (useFor == GetUseFor.小事件获取)
            WorldManager.Instance.StartSegmentEvents();
        if (Enum.IsDefined(useFor))
            Close();
    }
}
