/// <summary>One step of a story: whether it fires, what it says and what it then does.</summary>
public sealed class SegmentEvent
{
    public SegmentEventFireType segmentEventFireType;
    public List<VariableCondition> variableConditions = [];

    /// <summary>The percent chance, and what each character of the step adds to it.</summary>
    public float probability, addProbability;

    public Sprite? storySprite;

    /// <summary>The lines shown when it fires, and when it does not.</summary>
    public string[] text = [], untext = [];
    public bool isChangeGrid;
    [GroundKey] public int grid;

    public SegmentEventType segmentEventType;
    public SegmentEventTeamType segmentEventTeamType;
    public int RestLevel;
    public SegmentEventPlayerSelect segmentEventPlayerSelect;
    public List<Lineage> lineage = [];
    public List<EquipmentGetNode> equipments = [];
    public int BPRandomMin, BPRandomMax, SPRandomMin, SPRandomMax;
    public List<enemyNode> monsterNode = [];
    public List<WorldEvent> worldEvents = [];
    public WorldEvent? newEvent;
    public List<enemyNode> addFriend = [];
    public WorldEventEnum spEventId;
    public List<VariableNode> variableNodes = [];
    public EventStoryNode? storyNode;

    public SegmentEvent() { }

    /// <summary>A fight that always happens and says nothing.</summary>
    public SegmentEvent(List<enemyNode> enemies) =>
        (segmentEventType, probability, monsterNode) = (SegmentEventType.战斗, 100, enemies);
}
