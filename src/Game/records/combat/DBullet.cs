/// <summary>A kind of projectile.</summary>
public sealed class DBullet : AssetRecord
{
    public int id;
    public string m_name = "";
    public BulletType bulletType;
    public Template? startVfx, dieVfx, vfx;
    public bool isRotate, isPenetrate;
    public float scale;
    public bool isGradient;
    public Color startColor, endColor;

    /// <summary>How far a ray's line reaches past its target.</summary>
    public float lineRange;
    public Sprite? sprite;

    /// <summary>The lowest and the highest speed.</summary>
    public Vector2 bulletSpeed;
    public DamageType damageType;
    public float flightDeviation, liveTime;
    public List<Template> dieVFX = [];
}
