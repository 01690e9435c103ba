/// <summary>Random places on the ground.</summary>
public static class Scatter
{
    /// <summary>An offset whose x and y are each within ± <paramref name="reach"/>.</summary>
    public static Vector2 Within(float reach) => Between(new Vector2(-reach), new Vector2(reach));

    public static Vector2 Between(Vector2 min, Vector2 max) => new(Dice.Game.Range(min.X, max.X), Dice.Game.Range(min.Y, max.Y));
}
