/// <summary>The three bars over a combatant in a fight. They read it as they are drawn, so they never lag behind.</summary>
public sealed class UnitBars(Unit unit) : Renderer
{
    private const float Width = 56, Top = -90, Border = 2;
    private const float HealthHeight = 7, ThinHeight = 3;

    private static readonly Color Track = Palette.Ground.Faded(0.85f);

    public float hpImage => Share(unit.hp, unit.hpMax);
    public float mpImage => Share(unit.mp, unit.mpMax);
    /// <summary>
    /// Measured against maximum health, so 50 shield on 200 health fills a quarter of the width; a
    /// shield above the maximum stops at full.
    /// </summary>
    public float shieldImage => Share(unit.shield, unit.hpMax);

    protected override void Draw(Painter painter)
    {
        if (unit.HasFallen || !UnitManager.Instance.isFight)
            return;
        // Health alone is 7 high; with mana it is 7 + 3 + 1 = 11, the 1 being the gap between the
        // two bars.
        float height = HealthHeight + (unit.mpMax.Value > 0 ? ThinHeight + 1 : 0);
        painter.Fill(new Rect(-Width / 2 - Border, Top - Border, Width + 2 * Border, height + 2 * Border), Track);
        Bar(painter, Top, HealthHeight, hpImage, unit.team < Teams.Enemies ? Palette.Health : Palette.Danger);
        // Drawn after health and from the same top, so it covers only the upper 3 of health's 7.
        Bar(painter, Top, ThinHeight, shieldImage, Palette.Shield);
        Bar(painter, Top + HealthHeight + 1, ThinHeight, mpImage, Palette.Mana);
    }

    /// <summary>
    /// A maximum of zero gives an empty bar rather than a division by zero.
    /// </summary>
    private static float Share(int value, vint maximum) => maximum.Value > 0 ? Math.Clamp((float)value / maximum.Value, 0, 1) : 0;

    private static void Bar(Painter painter, float top, float height, float share, Color color)
    {
        if (share > 0)
            painter.Fill(new Rect(-Width / 2, top, Width * share, height), color);
    }
}
