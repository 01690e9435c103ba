/// <summary>One of the three steps of a birth story.</summary>
public sealed class Experience : AssetRecord
{
    public int id;
    public string m_name = "", prefix = "";
    public string[] introduce = ["", "", "", "", "", "", "", ""];
    public string suffix = "";
    public int[] point = new int[PointCount];
    public Experience[] next = [];

    public string GetRandomIntroduce() => $"{prefix}\n{Dice.Game.Pick(introduce)}\n{suffix}";
}
