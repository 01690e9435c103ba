/// <summary>A timed effect. Its bearers all share the modifiers that <see cref="Init"/> makes from the bonuses.</summary>
public sealed class Buff : AssetRecord
{
    public int id;
    public string m_name = "";
    public Sprite? sprite;
    public Rank rank;
    public string introduce = "";
    public bool isDebuff;

    /// <summary>
    /// Create reads PointCount entries from each of these, so a shorter array would throw there.
    /// </summary>
    public int[] pointShow = new int[PointCount], pointpctShow = new int[PointCount];
    public int hpMaxShow, hpMaxpctShow, hpRecoveryShow, hpRecoverypctShow;
    public int mpMaxShow, mpMaxpctShow, mpRecoveryShow, mpRecoverypctShow;
    public int SRPointShow, SRPointpctShow, MGPointShow, MGPointpctShow, attackPointShow, attackPointpctShow;
    public int defenseShow, defensepctShow, MGDefenseShow, MGDefensepctShow, damageDefensepctShow, damageDefenseShow;
    public int dodgeShow, speedShow, speedpctShow, attackSpeedShow, cdAddShow;

    /// <summary>Physical, magic and mental damage per second and layer.</summary>
    public int dmgShow, dmgMGShow, dmgRealShow;

    /// <summary>
    /// From here to addShieldPointShow no field has a modifier partner, so Init passes over them
    /// and their plain numbers are what there is to read.
    /// </summary>
    public int addHpShow, addMpShow, addShieldShow, getDamageDeepensShow, getDamageAddHpShow;
    public float getDamageAddHpPointShow;
    public int getDamageAddShieldShow;
    public float getDamageAddShieldPointShow;
    public int attackDeepensShow, takeDamageAddHpShow;
    public float takeDamageAddHpPointShow;
    public int takeDamageAddShieldShow;
    public float takeDamageAddShieldPointShow, addHpPointShow, addMpPointShow, addShieldPointShow;
    public int maxLayers = 1;

    /// <summary>
    /// Allocated up front because Init fills the slots but does not make the arrays; a slot whose
    /// bonus is 0 stays null.
    /// </summary>
    public IntModifier?[] point = new IntModifier?[PointCount], pointpct = new IntModifier?[PointCount];
    /// <summary>
    /// Each name here must have a public partner ending in Show, or Create fails on the missing
    /// field. Null means the bonus was 0.
    /// </summary>
    public IntModifier? hpMax, hpMaxpct, hpRecovery, hpRecoverypct, mpMax, mpMaxpct, mpRecovery, mpRecoverypct;
    public IntModifier? SRPoint, SRPointpct, MGPoint, MGPointpct, attackPoint, attackPointpct;
    public IntModifier? defense, defensepct, MGDefense, MGDefensepct, damageDefensepct, damageDefense;
    public IntModifier? dodge, speed, speedpct, attackSpeed, cdAdd;
    public Template? vfx;

    /// <summary>
    /// Needs the bonuses to be filled in first. A second call puts new objects in place of the
    /// nonzero modifiers, so whoever kept an earlier one no longer holds the same instance as the
    /// record.
    /// </summary>
    public void Init() => BonusModifiers<Buff>.Create(this);
}
