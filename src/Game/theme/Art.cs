/// <summary>The interface's own pictures, by their key under <c>content/art</c>.</summary>
public static class Art
{
    public static Sprite Get(string key) => Stage.Current.Assets.Sprite(key);
}
