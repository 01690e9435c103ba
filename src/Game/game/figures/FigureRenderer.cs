/// <summary>
/// A combatant's picture: it faces where it goes, bobs as it walks, lunges when it attacks and flashes when it is hit.
/// The pose follows from the times at which these last happened, so a figure that nobody draws costs nothing.
/// </summary>
public sealed class FigureRenderer : SpriteRenderer
{
    /// <summary>How far the feet are below the combatant's position, which is where bolts and effects meet it.</summary>
    public const float FeetBelow = 0.45f;

    private const float FlashStrength = 0.4f;
    private const float LungeSeconds = 0.26f, LungeDistance = 0.28f, LungeLean = 12;
    private const float StrideSeconds = 0.24f, BobHeight = 0.07f, Sway = 3.5f;
    private const float BreathSeconds = 2.2f, BreathDepth = 0.018f;
    private const float StillAfter = 0.1f, TurnPause = 0.35f, LeastSideways = 0.3f;
    private const float FallSeconds = 0.3f, FallenLean = 80;

    public readonly FigureMaterial material = new();

    private readonly float phase = Dice.Looks.Range(0, BreathSeconds);
    private Vector2 lunge;
    private float lungedAt, walkedAt, turnedAt;
    private int facing = 1;

    public FigureRenderer()
    {
        (Layer, Height, Pivot) = (Depth.Figures, 1.3f, new Vector2(0.5f, 240 / 256f));
        Reset();
    }

    public void Reset()
    {
        (material._Color, material._BeAttack, material._BeDie) = (Color.White, 0, 0);
        lungedAt = walkedAt = turnedAt = float.NegativeInfinity;
    }

    public void Walk(Vector2 direction)
    {
        if (direction == Vector2.Zero)
            return;
        walkedAt = Time.Now;
        // Jostling in a crowd must not make it flicker from side to side.
        if (MathF.Abs(direction.X) > LeastSideways && Time.Now - turnedAt > TurnPause)
            Face(direction);
    }

    public void Lunge(Vector2 towards)
    {
        (lunge, lungedAt) = (towards.Normalized(), Time.Now);
        Face(towards);
        turnedAt = Time.Now;
    }

    public void Face(Vector2 direction)
    {
        if (direction.X * facing < 0)
            (facing, turnedAt) = (-facing, Time.Now);
    }

    protected override void Draw(Painter painter)
    {
        var (offset, lean, stretch) = Pose(Time.Now);
        var pose = Matrix3x2.CreateScale(facing, stretch) * Matrix3x2.CreateRotation(float.DegreesToRadians(lean * facing));
        pose.Translation = ToDrawing(offset - new Vector2(0, FeetBelow));
        painter.Transform(pose);
        Wash = material._BeAttack == 1 ? material._Color.Faded(FlashStrength) : Color.Clear;
        base.Draw(painter);
    }

    private (Vector2 Offset, float Lean, float Stretch) Pose(float now)
    {
        if (material._BeDie == 1)
            return (Vector2.Zero, -FallenLean * Ease.Out(Math.Min(1, (now - material.FellAt) / FallSeconds)), 1);
        if (now - lungedAt < LungeSeconds)
        {
            float thrust = MathF.Sin(MathF.PI * MathF.Sqrt((now - lungedAt) / LungeSeconds));
            return lunge == Vector2.Zero
                ? (new Vector2(0, LungeDistance * thrust / 2), 0, 1)
                : (lunge * LungeDistance * thrust, LungeLean * thrust, 1);
        }
        if (now - walkedAt > StillAfter)
            return (Vector2.Zero, 0, 1 + BreathDepth * MathF.Sin(MathF.Tau * (now + phase) / BreathSeconds));
        float stride = MathF.Sin(MathF.PI * (now + phase) / StrideSeconds);
        return (new Vector2(0, BobHeight * MathF.Abs(stride)), Sway * stride, 1);
    }
}
