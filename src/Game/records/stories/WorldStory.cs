/// <summary>One block of a life story: the birth, a world, or the time between two worlds.</summary>
public sealed class WorldStory
{
    public int round;
    public World? world;
    public bool isBirth;
    public List<StoryData> datas = [];

    public WorldStory() { }

    public WorldStory(int round, World? world) => (this.round, this.world) = (round, world);
}
