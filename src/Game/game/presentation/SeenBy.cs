/// <summary>Which cameras see a renderer.</summary>
public static class SeenBy
{
    public const int Fight = 1;
    public const int MiniMap = 2;
    public const int WorldMap = 4;
}
