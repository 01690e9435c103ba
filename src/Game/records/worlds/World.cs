/// <summary>A world that the squad can be sent into.</summary>
public sealed class World : AssetRecord
{
    public string m_name = "";
    public Sprite? sprite, map;
    public string selectIntroduce = "", introduce = "";
    public string[] startStory = [];
    public WorldRank rank;

    /// <summary>What every survivor is paid at the end.</summary>
    public int BP = 1000, SP = 1;

    /// <summary>One of these is drawn when the world starts.</summary>
    public WorldEvent[] mainEvents = [];
    public WorldEvent[] baseEvents = [];

    /// <summary>The lowest and highest position of the map camera.</summary>
    public Vector2 RangeX, RangeY;

    /// <summary>Reaction lines for the good and reasoning, evil and reasoning, good and feeling, evil and feeling.</summary>
    public List<string> sllz = [], xelz = [], slgx = [], xegx = [];
}
