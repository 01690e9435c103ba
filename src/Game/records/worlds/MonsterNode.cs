/// <summary>A fight and the steps that follow it.</summary>
public sealed class MonsterNode
{
    public List<enemyNode> enemys = [];
    public List<SegmentEvent> winEvents = [], defeatEvents = [];
}
