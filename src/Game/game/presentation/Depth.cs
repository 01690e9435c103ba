/// <summary>The layers of the scenery, from the back to the front. Effects lie at <see cref="Effect.DefaultLayer"/>.</summary>
public static class Depth
{
    public const int Ground = 0;
    public const int Fallen = 5;
    public const int Shadows = 10;
    public const int Figures = 20;
    public const int Projectiles = 25;
    public const int Labels = 40;
    public const int Names = 45;
    public const int Numbers = 50;
}
