/// <summary>One floating text.</summary>
public sealed class HitNumData : Component
{
    private const float FadeSeconds = 0.15f, CoveredOpacity = 0.2f;

    private static readonly TextStyle Style = Styles.Strong.Outlined() with { Size = 27 };

    public TextRenderer mHitNum = new(Style) { Layer = Depth.Numbers, Backing = Color.White };
    public Vector2 spawnPos;
    public float duration;
    public float timeCount;
    public bool active;

    public SceneObject transform => Owner;

    /// <summary>The game draws text and its mesh with one renderer.</summary>
    public Renderer meshRenderer => mHitNum;

    /// <summary>Set when a newer text had to take its place.</summary>
    public bool IsCovered { get; set; }

    public void Fade() => mHitNum.Opacity = Math.Clamp((duration - timeCount) / FadeSeconds, 0, IsCovered ? CoveredOpacity : 1);

    public void Show(string text, Color color)
    {
        const float darkestOnDark = 0.45f;
        (mHitNum.Text, IsCovered) = (text, false);
        mHitNum.Color = color;
        // Dark blue and purple would vanish inside a dark outline.
        float brightness = float.Lerp(1, 0.3f * color.R + 0.6f * color.G + 0.1f * color.B, color.A);
        mHitNum.Outline = brightness < darkestOnDark ? Color.White : Palette.Ground;
    }

    protected override void Created() => Owner.Attach(mHitNum);
}
