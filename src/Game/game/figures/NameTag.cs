/// <summary>A character's name. It fades where it would lie on another name or, in a fight, on another figure.</summary>
public sealed class NameTag() : TextRenderer(Style)
{
    private const float FadeSeconds = 0.2f;
    private const float AboveHead = 0.95f, AboveBars = 1.08f;

    // Where a neighbour stands, seen from this character, when the two names meet and when this one covers its figure.
    private static readonly Rect Beside = new(-0.85f, -0.28f, 1.7f, 0.28f);
    private static readonly Rect Behind = new(-0.65f, 0.3f, 1.3f, 1.1f);
    private static readonly Vector2 Neighbourhood = new(1.7f, 2.8f);
    private static readonly TextStyle Style = Styles.Caption with { Size = 24, Outline = Palette.Ground, OutlineWidth = 3 };

    private readonly List<Collider> neighbours = [];
    private float drawnAt = float.NegativeInfinity;

    public bool HasRoom()
    {
        if (FightSceneManager.Instance is { isFollow: true } view && view.followPlayer?.Owner == Owner)
            return true;
        bool isFight = UnitManager.Instance.isFight;
        Stage.Current.Physics.Overlapping(Owner.Position, Neighbourhood, PhysicsLayers.Body, neighbours);
        foreach (var neighbour in neighbours)
        {
            var offset = neighbour.Owner.Position - Owner.Position;
            if (Beside.Contains(offset) ? neighbour.Owner.Get<Player>() != null : isFight && Behind.Contains(offset))
                return false;
        }
        return true;
    }

    protected override void Draw(Painter painter)
    {
        float step = Math.Min(1, (Time.RealNow - drawnAt) / FadeSeconds);
        (Opacity, drawnAt) = (Math.Clamp(Opacity + (HasRoom() ? step : -step), 0, 1), Time.RealNow);
        Offset = new Vector2(0, UnitManager.Instance.isFight ? AboveBars : AboveHead);
        base.Draw(painter);
    }
}
