/// <summary>An open event on the world map.</summary>
public sealed class MapNode : Component
{
    // The picture and the name beneath it.
    private static readonly Rect TapArea = new(-0.8f, -1.1f, 1.6f, 1.75f);
    /// <summary>
    /// Init writes the event's position into the owner, and the name hangs this far from it.
    /// NameArea adds the same offset, so the area it reports matches the drawn name.
    /// </summary>
    private static readonly Vector2 NameOffset = new(0, -0.8f);
    private static readonly TextStyle NameStyle = Styles.Strong.Outlined() with { Size = 34, OutlineWidth = 5 };

    private readonly Beacon meshRender = new() { Layer = Depth.Shadows, Views = SeenBy.WorldMap };
    private readonly SpriteRenderer sprite = new() { Height = 1.1f, Layer = Depth.Figures, Views = SeenBy.WorldMap };
    private readonly TextRenderer m_name = new(NameStyle)
    {
        Layer = Depth.Labels,
        Views = SeenBy.WorldMap,
    };

    public WorldEvent worldEvent = null!;

    public void Init(WorldEvent shown)
    {
        worldEvent = shown;
        // The number of the event's show type indexes both materials and sprites, so the two
        // arrays must follow the order of that enum and have an entry for each type used.
        meshRender.Color = MapManager.Instance.materials[(int)shown.worldEventShowType];
        sprite.Sprite = MapManager.Instance.sprites[(int)shown.worldEventShowType];
        m_name.Text = shown.m_name;
        Owner.LocalPosition = shown.pos;
    }

    /// <summary>Where the event's name lies, outline included, in the map's own units.</summary>
    public static Rect NameArea(WorldEvent shown)
    {
        // The outline sticks out on both sides, so its width counts twice: at 5 it adds 10 to the
        // width and 10 to the height. The sum is in drawing units until the division by
        // Renderer.Unit.
        var drawn = new TextBlock(shown.m_name, NameStyle, maxLines: 1).Size + new Vector2(2 * NameStyle.OutlineWidth);
        return Rect.Around(shown.pos + NameOffset, drawn / Renderer.Unit);
    }

    /// <summary>
    /// The point is made relative to the node before the test, so it must be in the same space as
    /// Owner.Position.
    /// </summary>
    public bool Covers(Vector2 point) => TapArea.Contains(point - Owner.Position);

    public void ShowMovePanel() => UIManager.Open<MapMovePanel>(panel => panel.Init(this));

    protected override void Created()
    {
        Owner.Attach(meshRender);
        Owner.Attach(sprite);
        new SceneObject("name", Owner) { LocalPosition = NameOffset }.Attach(m_name);
    }

    /// <summary>A pulsing light that sets the node off from the painted map.</summary>
    private sealed class Beacon : Renderer
    {
        public Color Color { get; set; }

        protected override void Draw(Painter painter)
        {
            // The fraction climbs from 0 to 1 and starts over each time RealNow gains 1.6.
            // Halfway, at 0.5, the ring below has a radius of 67.5 and half its opacity; it fades
            // out just as it reaches 90.
            float pulse = Time.RealNow / 1.6f % 1;
            painter.Glow(Vector2.Zero, 110, Palette.Ground.Faded(0.9f));
            painter.Glow(Vector2.Zero, 85, Color.Faded(0.7f));
            painter.Ring(Vector2.Zero, float.Lerp(45, 90, pulse), Color.Faded(1 - pulse), 5);
        }
    }
}
