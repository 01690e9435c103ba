/// <summary>A cultivation realm.</summary>
public sealed class Immortal : AssetRecord
{
    public int id;
    public string m_name = "";
    public ImmortalLevvel level;
    public string introduce = "";
    public Sprite? sprite;
    public float nextProbability, nextProbabilityIncreased;
    public int[] pointMin = [], pointMax = [];
    public int speedAdd;
    public List<Skill> skills = [];

    /// <summary>Progress bought: hundredths for each BP, whole points for each SP.</summary>
    public int BPPoint, SPPoint;
    public int progressSpeed, progressMax, failProgress;

    /// <summary>Whether leaving this realm is a major breakthrough.</summary>
    public bool breakthrough;
    public bool demon, disaster;
    public Immortal? next;
}
