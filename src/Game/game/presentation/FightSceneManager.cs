/// <summary>The fight camera: it follows a character, is dragged over the ground, and turns a tap into a move command.</summary>
public sealed class FightSceneManager : Singleton<FightSceneManager>
{
    private const float LongestTap = 0.25f;

    private static readonly Vector2 Home = new(0, -2);

    public required Camera miniMap;
    public required Camera fightMapCamera;
    public required List<mapType> mapTypes;
    public mapType? nowMapType;
    public bool isDrag;
    public bool isSettingTargetPoint;
    public Vector2 mousePos;
    public bool isFollow;
    public Player? followPlayer;

    private readonly NameBoard names = new();

    public SceneObject cameraTrans => fightMapCamera.Owner;

    public void Follow(Player player) => (followPlayer, isFollow) = (player, true);

    /// <summary>Also stops following, or the camera would leave home again in the next frame.</summary>
    public void CameraReturnZero() => (cameraTrans.LocalPosition, isFollow) = (Home, false);

    public void CameraOffset()
    {
        if (nowMapType is not { } map)
            return;
        float margin = fightMapCamera.HalfHeight - map.size.X;
        var position = cameraTrans.LocalPosition;
        cameraTrans.LocalPosition = new Vector2(Within(position.X, map.xRange), Within(position.Y, map.yRange));

        float Within(float value, Vector2 range) =>
            value > range.Y - margin ? range.Y - margin : Math.Max(value, range.X + margin);
    }

    public bool IsClickUI() => Stage.Current.Pointer.IsOverInterface;

    public Vector2 GetMousePointInMap() => fightMapCamera.CanvasToWorld(Stage.Current.Pointer.Position);

    protected override void Started()
    {
        nowMapType = mapTypes.FirstOrDefault();
        CameraReturnZero();
    }

    /// <summary>Where each character's name stands in the next drawing.</summary>
    public void PlaceNames() => names.Place();

    protected override void BeforeDrawing() => PlaceNames();

    protected override void Tick()
    {
        if (isFollow && followPlayer.Exists())
            cameraTrans.Position = followPlayer.Owner.Position;

        var pointer = Stage.Current.Pointer;
        // While the world map hides the ground, presses belong to the map.
        if (pointer.WentDown && !IsClickUI() && Stage.Current.MainCamera == fightMapCamera)
        {
            (mousePos, isDrag) = (GetMousePointInMap(), true);
        }
        else if (isDrag && pointer.WentUp)
        {
            isDrag = false;
            // Measured on the screen: the dragged ground keeps the same point under the pointer.
            float travelled = fightMapCamera.ToWorldOffset(pointer.Position - pointer.PressPosition).Length();
            if (isSettingTargetPoint && travelled < LongestTap)
                UnitManager.Instance.SetMoveTargetPointAll(mousePos);
        }
        else if (isDrag && pointer.Delta != Vector2.Zero)
        {
            isFollow = false;
            cameraTrans.LocalPosition -= PointerAxes.Read(fightMapCamera) * PointerAxes.DragFactor;
            CameraOffset();
        }
    }
}
