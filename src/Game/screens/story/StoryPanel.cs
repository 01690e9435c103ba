/// <summary>A character's life story, one block at a time: its birth, each world, and the interludes between them.</summary>
public sealed partial class StoryPanel() : BaseWindow(WindowType.Pop)
{
    /// <summary>
    /// Also the step by which topIndex moves, so topIndex is always a multiple of it.
    /// </summary>
    private const int TabCount = 4;

    public Player player = null!;
    public readonly List<StoryNode> nodes = [];

    /// <summary>The block of the first tab.</summary>
    public int topIndex;

    /// <summary>The block whose entries are listed. It may be on another page than the tabs.</summary>
    public int nowIndex = -1;

    private bool HasNextPage => player.story.Count >= topIndex + TabCount;
    /// <summary>
    /// Going back needs a full page before the first tab, which keeps topIndex from falling below
    /// zero.
    /// </summary>
    private bool HasLastPage => topIndex >= TabCount;

    /// <summary>
    /// Both indexes go back to the first block before anything is drawn, because the tabs and the
    /// list are both worked out from them.
    /// </summary>
    public void Init(Player _player)
    {
        player = _player;
        topIndex = nowIndex = 0;
        UpdateTop();
        ShowNowStory();
    }

    /// <summary>
    /// Redraws the tabs and arrows from topIndex and nowIndex, so it has to be called after either
    /// changes.
    /// </summary>
    public void UpdateTop()
    {
        for (int i = 0; i < TabCount; i++)
        {
            // Gives null past the end of the story, and such a tab is marked empty and disabled.
            var block = player.story.ElementAtOrDefault(topIndex + i);
            topText[i].Text = block == null ? "空"
                : block.world != null ? $"第{block.round}场\n{block.world.m_name}" : TitleOf(block);
            // Compares places in the whole story. With nowIndex 5, the second tab is lit while
            // topIndex is 4, and none is lit while it is 0.
            topImage[i].Skin = topIndex + i == nowIndex ? selectSprite : unSelectSprite;
            topImage[i].IsDisabled = block == null;
        }
        (lastButton.IsDisabled, nextButton.IsDisabled) = (!HasLastPage, !HasNextPage);
    }

    public void ShowNowStory()
    {
        var pool = ObjectPoolManager.Instance.StoryNodePool;
        nodes.GiveBack(pool);
        // A character without any story still gets a block here, so the code below never meets
        // null.
        var block = player.story.ElementAtOrDefault(nowIndex) ?? new WorldStory();
        foreach (var entry in block.datas)
            nodes.Borrow(pool, nodeParent).Init(entry);
        ShowChapter(block);
        // Without this, a new block would open at the place to which the last one had been
        // scrolled.
        nodeParent.Offset = Vector2.Zero;
    }

    public void SelectNode(int n)
    {
        // Ignores a tab that has no block behind it, so nowIndex is not moved past the end.
        if (topIndex + n >= player.story.Count)
            return;
        // On the second page, where topIndex is 4, tab 2 picks block 6.
        nowIndex = topIndex + n;
        UpdateTop();
        ShowNowStory();
    }

    /// <summary>
    /// Turning the page moves only the tabs. The entries below stay those of nowIndex until a tab
    /// is picked.
    /// </summary>
    public void NextClick()
    {
        topIndex += HasNextPage ? TabCount : 0;
        UpdateTop();
    }

    public void LastClick()
    {
        topIndex -= HasLastPage ? TabCount : 0;
        UpdateTop();
    }

    public override void OnClose() => nodes.GiveBack(ObjectPoolManager.Instance.StoryNodePool);

    /// <summary>
    /// A world's name comes first; only a block without a world is told apart as the birth or an
    /// interlude.
    /// </summary>
    private static string TitleOf(WorldStory block) => block.world?.m_name ?? (block.isBirth ? "出身" : "幕间兑换");
}
