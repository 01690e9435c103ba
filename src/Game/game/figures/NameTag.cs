/// <summary>
/// A character's name. Where it would lie on a name placed before it, or in a fight on another figure, it moves to a free
/// place near its bearer; with none free, it fades, as a floating text gives way.
/// </summary>
public sealed class NameTag() : TextRenderer(Style)
{
    private const float FadeSeconds = 0.2f;
    private const float AboveHead = 0.95f, AboveBars = 1.08f, BelowFeet = -0.68f;
    private const float LineGap = 0.04f;
    private const int Beneath = -1;

    // Places near the bearer, the nearest first: in lines up from the first place (beneath the feet for the last) and in
    // halves of the name aside, so that the head stays near the name. A fight moves too fast for names to wander far.
    private static readonly Vector2[] InFight = [new(0, 0), new(0, 1)];
    private static readonly Vector2[] OnDeck =
    [
        .. new[] { 0, 1, 2, 3, 4, Beneath }.SelectMany(up => new[] { 0, 0.5f, -0.5f, 1, -1 }.Select(aside => new Vector2(aside, up)))
            .OrderBy(place => (place.Y == Beneath ? 1.5f : place.Y) + 1.2f * Math.Abs(place.X)),
    ];

    // The part of a figure that a name must not hide in a fight, from the figure's position.
    private static readonly Rect Figure = new(-0.25f, -0.15f, 0.5f, 0.85f);
    // Around the names' places over the head: where a figure would have to stand to be hidden by one.
    private static readonly Rect Neighbourhood = new(-1.2f, 0.15f, 2.4f, 1.8f);
    private static readonly TextStyle Style = Styles.Caption with { Size = 24, Outline = Palette.Ground, OutlineWidth = 3 };

    private readonly List<Collider> neighbours = [];
    private float drawnAt = float.NegativeInfinity;
    private Vector2 line;

    /// <summary>Where the name stands, outline included, in world units; none while it gives way.</summary>
    public Rect? Area { get; private set; }

    /// <summary>
    /// Places the name above the head when that is free of the names placed before it, else where it stood, else in
    /// the nearest free place, and joins those placed. <see cref="NameBoard"/> calls it for every name, in drawing order.
    /// </summary>
    public bool Place(List<NameTag> placed)
    {
        bool isFight = UnitManager.Instance.isFight;
        bool followed = FightSceneManager.Instance is { isFollow: true } view && view.followPlayer?.Owner == Owner;
        if (isFight && !followed)
        {
            Stage.Current.Physics.Overlapping(Owner.Position + Neighbourhood.Center, Neighbourhood.Size,
                PhysicsLayers.Body, neighbours);
        }
        var lines = isFight ? InFight : OnDeck;
        // Home first, then the place it had, so that names come home but do not hop about as figures walk past each other.
        int had = Array.IndexOf(lines, line);
        if (Take(lines[0]) || (had > 0 && Take(lines[had])))
            return true;
        for (int i = 1; i < lines.Length; i++)
        {
            if (i != had && Take(lines[i]))
                return true;
        }
        Area = null;
        return false;

        bool Take(Vector2 place)
        {
            if (!followed && !IsFree(place, isFight, placed))
                return false;
            (line, Area) = (place, AreaOn(place, isFight));
            placed.Add(this);
            return true;
        }
    }

    private bool IsFree(Vector2 place, bool isFight, List<NameTag> placed)
    {
        var area = AreaOn(place, isFight);
        foreach (var other in placed)
        {
            if (other.Area!.Value.Overlaps(area))
                return false;
        }
        return !isFight || !HidesAFigure(area);
    }

    protected override void Draw(Painter painter)
    {
        float step = Math.Min(1, (Time.RealNow - drawnAt) / FadeSeconds);
        (Opacity, drawnAt) = (Math.Clamp(Opacity + (Area != null ? step : -step), 0, 1), Time.RealNow);
        // A fading name stays where it was, rather than jump to the first line on its way out.
        Offset = Area is { } area ? area.Center - Owner.Position : Offset;
        base.Draw(painter);
    }

    private Rect AreaOn(Vector2 place, bool isFight)
    {
        var size = (Size + new Vector2(2 * Style.OutlineWidth)) / Unit;
        float height = place.Y == Beneath ? BelowFeet : (isFight ? AboveBars : AboveHead) + place.Y * (size.Y + LineGap);
        return Rect.Around(Owner.Position + new Vector2(place.X * size.X, height), size);
    }

    private bool HidesAFigure(Rect area)
    {
        foreach (var neighbour in neighbours)
        {
            if (neighbour.Owner != Owner && new Rect(neighbour.Owner.Position + Figure.Min, Figure.Size).Overlaps(area))
                return true;
        }
        return false;
    }
}
