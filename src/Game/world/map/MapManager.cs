/// <summary>The world map: its nodes, the dragged camera and the squad's walking marker.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    /// <summary>The camera's own coordinates lie this far south of the map's.</summary>
    public const float CameraShift = 7;

    // The camera leaves the middle only for a marker further out than this, or the far side's events would be hidden.
    private const float InSight = 3.6f;
    private const float WalkSpeed = 3.5f;
    private const float ArrivalDistance = 0.2f;

    public readonly List<MapNode> mapNodes = [];
    public required SpriteRenderer spriteRenderer;

    /// <summary>The glow and the picture of a node, indexed by <see cref="WorldEventShowType"/>.</summary>
    public required Color[] materials;
    public required Sprite[] sprites;
    public required SceneObject nodeTrans;
    public required Camera camera;
    public required SceneObject playerTrans;
    public bool isDrag;
    public bool isMove;
    public MapNode? target;

    private MapNode? pressed;

    public SceneObject cameraTrans => camera.Owner;

    public void SetMapActive(bool show, bool rebuild)
    {
        Owner.Active = show;
        (isDrag, pressed) = (!show, null);
        if (!show)
            FightSceneManager.Instance.CameraReturnZero();
        if (rebuild)
            RefreshAllNode();
    }

    public void RefreshAllNode()
    {
        var pool = ObjectPoolManager.Instance.mapNodePool;
        mapNodes.ForEach(pool.Release);
        mapNodes.Clear();
        foreach (var worldEvent in WorldManager.Instance.mainEvents.Concat(WorldManager.Instance.otherEvents))
        {
            var node = pool.Get();
            node.Owner.SetParent(nodeTrans);
            node.Init(worldEvent);
            mapNodes.Add(node);
        }
    }

    /// <summary>The camera comes along, so that the map opens where the squad stands.</summary>
    public void SetPlayerPos(float x, float y)
    {
        playerTrans.LocalPosition = new Vector2(x, y);
        MoveCamera(new Vector2(x - Math.Clamp(x, -InSight, InSight), y - CameraShift));
    }

    public void SetMap(Sprite? picture) => spriteRenderer.Sprite = picture;

    public void PlayerMoveTo(MapNode node) => (target, isMove) = (node, true);

    public void ShowMovePanel()
    {
    }

    public void ShowEnterPanel()
    {
    }

    /// <summary>The node under a point of the canvas; of several, the nearest.</summary>
    public MapNode? NodeAt(Vector2 canvasPoint)
    {
        var point = camera.CanvasToWorld(canvasPoint);
        return mapNodes.Where(node => node.Covers(point)).MinBy(node => Vector2.DistanceSquared(node.Owner.Position, point));
    }

    protected override void Tick()
    {
        var pointer = Stage.Current.Pointer;
        Drag(pointer);
        Tap(pointer);
        if (isMove && target != null)
            Walk(target);
    }

    private void Drag(Pointer pointer)
    {
        if (pointer.WentDown)
            isDrag = !pointer.IsOverInterface;
        else if (pointer.WentUp)
            isDrag = false;
        else if (isDrag)
            MoveCamera(cameraTrans.LocalPosition - PointerAxes.Read(camera) * PointerAxes.DragFactor);
    }

    private void MoveCamera(Vector2 position)
    {
        if (WorldManager.Instance.world is { } world)
        {
            cameraTrans.LocalPosition = Vector2.Clamp(position,
                new Vector2(world.RangeX.X, world.RangeY.X - CameraShift),
                new Vector2(world.RangeX.Y, world.RangeY.Y - CameraShift));
        }
    }

    private void Tap(Pointer pointer)
    {
        if (pointer.WentDown)
            pressed = NodeAt(pointer.Position);
        if (!pointer.WentUp || pressed is not { } node)
            return;
        pressed = null;
        if (pointer.IsOverInterface)
            Log.Info("点击在了ui上");
        // A second destination, chosen on the way, would still be waiting once the first event had begun.
        else if (!pointer.HasDragged && !isMove)
            node.ShowMovePanel();
    }

    private void Walk(MapNode destination)
    {
        var way = destination.Owner.Position - playerTrans.Position;
        // Never further than the node, or a long frame would step over it for ever.
        playerTrans.LocalPosition += way.Normalized() * Math.Min(way.Length(), WalkSpeed * TimerManager.Instance.deltaTime);
        if (Vector2.Distance(destination.Owner.Position, playerTrans.Position) >= ArrivalDistance)
            return;
        isMove = false;
        UIManager.Open<MapEnterPanel>(panel => panel.Init(destination));
    }
}
