/// <summary>A place on a world's map, and what happens on entering it.</summary>
public sealed class WorldEvent : AssetRecord
{
    public string m_name = "", introduce = "";
    public WorldEventShowType worldEventShowType;
    public Vector2 pos;
    public Sprite? storySprite;
    public string[] startStory = [];

    /// <summary>The index of the fight ground.</summary>
    [GroundKey] public int grid;
    public bool isDialog;

    public WorldEventType worldEventType;
    public List<EventSelect> eventSelects = [];
    public List<MonsterNode> monsters = [];
    public List<EventLocation> locations = [];
    public List<Resident> residents = [];
    public List<SegmentEvent> events = [];
    public WorldEvent[] eventAdd = [], eventRemove = [];

    /// <summary>Reaction lines that take the place of the world's.</summary>
    public List<string> sllz = [], xelz = [], slgx = [], xegx = [];
}
