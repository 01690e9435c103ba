/// <summary>The display that frames a whole world run. Opening it starts the world's first event.</summary>
public sealed partial class MainWorldPanel : BaseWindow
{
    private const float SlideSeconds = 0.5f;
    /// <summary>
    /// The local Y when shown; its negative is the hidden place. The frame's top margin is 16 -
    /// 175, so it shows 16 below the edge, and hidden it lies at -334, which clears its height of
    /// 236.
    /// </summary>
    private const float MiniMapY = 175;
    /// <summary>
    /// Half the panel's width: at -60 the panel is flush with the right edge, at 60 it is wholly
    /// outside, with only the handle in reach.
    /// </summary>
    private const float RightX = 60;

    private readonly Dictionary<Player, PlayerFightInfoNode> nodes = [];
    private World? world;
    private bool miniMapShow = true;
    private bool rightShow = true;
    private bool isNodeShow = true;

    public override void OnOpen()
    {
        Init();
        // Paired with the removal in OnClose, so that a closed window is not called for damage.
        EventManager.AddHandler<Player>(EventID.fight_PlayerGetDamage, GetDamage);
    }

    public override void OnClose()
    {
        EventManager.DelHandler<Player>(EventID.fight_PlayerGetDamage, GetDamage);
        // Without this window nothing could call a move command off again.
        ClearAllMoveTargetPoint();
        // A fight can end the world while the list is being read.
        UIManager.Instance.CloseWindow(EWindowId.VariableShowPanel);
    }

    public void Init()
    {
        var run = WorldManager.Instance;
        world = run.world!;
        worldName.Text = $"{world.rank}-{world.m_name}";
        miniMap.Camera = FightSceneManager.Instance.miniMap;
        UnitManager.Instance.players.ForEach(AddNode);
        // Comes last, since the event may open its own window at once. It needs at least one main
        // event.
        run.StartEvent(run.mainEvents[0]);
    }

    /// <summary>
    /// Also takes in a character who had no bars yet. The new node needs no Refresh here, as its
    /// shown maxima start at zero and its own Tick notices the difference.
    /// </summary>
    public void GetDamage(Player player)
    {
        if (nodes.TryGetValue(player, out var node))
            node.Refresh();
        else
            AddNode(player);
    }

    public void ChangeMiniMapShow()
    {
        miniMapShow = !miniMapShow;
        // The target is absolute rather than a step, so a press in mid-slide turns back to the
        // right place.
        Tween.Move(miniMapTrans, miniMapTrans.LocalPosition with { Y = miniMapShow ? MiniMapY : -MiniMapY }, SlideSeconds);
    }

    public void ChangeRightShow()
    {
        rightShow = !rightShow;
        rightHandle.Caption.Text = rightShow ? "收起" : "展开";
        Tween.Move(rightTrans, rightTrans.LocalPosition with { X = rightShow ? -RightX : RightX }, SlideSeconds);
    }

    public void ChangeNodeShow()
    {
        isNodeShow = !isNodeShow;
        foreach (var node in nodes.Values)
            node.Active = isNodeShow;
    }

    public void SetAllMoveTargetPoint() => FightSceneManager.Instance.isSettingTargetPoint = moveTargetPoint.IsOn;

    public void ClearAllMoveTargetPoint()
    {
        // Switched off first, because the next call copies this state to the fight scene.
        moveTargetPoint.IsOn = false;
        SetAllMoveTargetPoint();
        UnitManager.Instance.ClearMoveTargetPointAll();
    }

    // A first event without a story opens its window before this one has been put on top of its layer.
    protected override void Started() => Root.MoveToBack();

    protected override void Tick()
    {
        // The map object's own state decides the layout, so it is read anew each Tick instead of
        // being announced.
        bool onMap = WorldManager.Instance.mapManager.Owner.Active;
        eventsButton.IsDisabled = !WorldManager.Instance.AwaitsChoice;
        (miniMapTrans.Active, rightTrans.Active) = (!onMap, !onMap && !story.IsTelling);
        squadBar.MaxHeight = onMap ? SquadBarHeightOnMap : SquadBarHeight;
        (mapHint.Active, moveHint.Active) = (WorldManager.Instance.AwaitsChoice, moveTargetPoint.IsOn && rightTrans.Active);
    }

    private void OpenEventList()
    {
        // Asked again, since the button's disabled state is only as recent as the last Tick.
        if (WorldManager.Instance.AwaitsChoice)
            WorldManager.Instance.OpenWorldEventSelect();
    }

    private void AddNode(Player player)
    {
        var node = nodes[player] = nodeObj();
        nodeList.Add(node);
        node.Init(player);
        // A character added while the bars are hidden must stay hidden too.
        node.Active = isNodeShow;
    }
}
