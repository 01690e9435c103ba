/// <summary>
/// Shows the TBKPanel by itself, outside the window manager.
/// </summary>
public static class GoodsScene
{
    public const string Name = "Goods";

    public static void Build() => SideScene.Show(new TBKPanel().Root);
}
