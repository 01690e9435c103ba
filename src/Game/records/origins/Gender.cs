/// <summary>Saved by its position in the list.</summary>
public sealed class Gender : AssetRecord
{
    public string m_name = "";
    public int trueGender;
    public string introduce = "";
    public int[] point = new int[PointCount];
    public float[] pointPercentage = new float[PointCount];
}
