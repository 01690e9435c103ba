/// <summary>
/// The visible world variables, as they are when the window opens. It is a popup, so that it comes up above the story
/// as well, whose line leaves the world's display in sight and working.
/// </summary>
public sealed class VariableShowPanel() : BaseWindow(WindowType.Pop, WindowCloseType.Hide)
{
    private readonly ScrollList nodeTrans = new("在这个世界里还一无所获。");
    private readonly List<VariableShowNode> nodes = [];

    private static ObjectPool<VariableShowNode> Pool => ObjectPoolManager.Instance.VariableShowNodePool;

    public override void OnOpen() => Init();

    public override void OnHide() => nodes.GiveBack(Pool);

    public void Init()
    {
        foreach (var (name, value) in WorldManager.Instance.variables)
            nodes.Borrow(Pool, nodeTrans).Init(name, $"{value}");
    }

    protected override Widget Build() => new Sheet("行囊", onClose: Close)
    {
        nodeTrans,
        new Label("这些只在本世界有用，带不回渡船。", Styles.Small) { TextAlign = Align.Center },
    };
}
