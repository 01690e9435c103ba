/// <summary>A limit that a character may break when near death. Saved by its position in the list.</summary>
public sealed class GeneLock : AssetRecord
{
    public string m_name = "", introduce = "";
    public int powNum, buyPointMax;
    public Sprite? sprite;
    public int[] point = new int[PointCount];
    public bool getMindLight, mindMon;

    /// <summary>The lineage rank needed to open it.</summary>
    public Rank rank;

    /// <summary>In percent: the chance of a try, and the share of health at or below which one is made.</summary>
    public float probability, hpPercentage;
    public Skill? skill;
    public GeneLock[] next = [];
}
