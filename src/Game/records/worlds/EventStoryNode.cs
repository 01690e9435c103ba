/// <summary>A snippet of life story: an opening and an ending that suits the character's alignment.</summary>
public sealed class EventStoryNode : AssetRecord
{
    public List<string> introduce = [];
    public EnemyInfo? enemy;

    /// <summary>Endings for the good, and for the others.</summary>
    public List<string> sl = [], xe = [];
}
