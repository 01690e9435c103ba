public abstract partial class Unit
{
    private const int Percent = 100;

    /// <param name="_from">None for damage that nobody is credited with.</param>
    public virtual void GetDamage(int _damage, DamageType _damageType, Unit? _from)
    {
        // A body already down takes no further hits, so Die is not run again from here.
        if (HasFallen)
            return;
        if (_damage == 0)
        {
            Show("无伤害", Color.White);
            return;
        }
        var color = DamageColor.color[(int)_damageType];
        spriteRenderer.material._Color = color;
        ToWhite();
        // The flash has already begun, so a dodged or blocked hit flashes too, but it costs no
        // health and triggers no OnGetDamage.
        if (Resist(ref _damage, _damageType) is { } averted)
        {
            Show(averted, Color.White);
            return;
        }

        // A shield of 30 against 50 damage takes 30 and leaves 20 for hp; the credit below still
        // counts all 50.
        int absorbed = shield > 0 ? Math.Min(shield, _damage) : 0;
        shield -= absorbed;
        hp -= _damage - absorbed;
        Credit(_from, damage: _damage);
        Show(_damage.ToString(), color);
        UnitEventCenter.Instance.Trigger(UnitEvent.OnGetDamage, this);
        if (hp > 0)
            return;
        Credit(_from, kill: 1);
        Die();
    }

    public virtual void RestoresHp(int value, Unit? _from)
    {
        // Summed in 64 bits so that a large heal cannot wrap. The credit and the number shown take
        // the full value, even the part above hpMax.
        hp = (int)Math.Min((long)hp + value, hpMax.Value);
        Credit(_from, hp: value);
        ShowGain(value, DamageColor.Health, UnitEvent.OnHealHP);
    }

    public virtual void RestoresMp(int value, Unit? _from)
    {
        mp = (int)Math.Min((long)mp + value, mpMax.Value);
        Credit(_from, mp: value);
        ShowGain(value, DamageColor.Mana, UnitEvent.OnHealMP);
    }

    public virtual void AddShield(int value, Unit? _from)
    {
        // A shield has no maximum of its own, so the sum stops at the int limit.
        shield = int.CreateSaturating((long)shield + value);
        Credit(_from, shield: value);
        ShowGain(value, DamageColor.Shield, UnitEvent.OnGetShield);
    }

    /// <summary>
    /// Counts only for players on the squad; summons, enemies and null sources are passed over.
    /// </summary>
    private static void Credit(Unit? source, int kill = 0, int damage = 0, int hp = 0, int mp = 0, int shield = 0)
    {
        if (source is Player { team: Teams.Squad } member)
            UnitManager.Instance.PlayerFightDataAdd(member, kill, 0, damage, hp, mp, shield);
    }

    /// <summary>Lowers the damage by the defences, or gives the word to show when nothing gets through.</summary>
    private string? Resist(ref int damage, DamageType type)
    {
        // Other damage types get past dodge, armour and damageDefense alike.
        if (type is not (DamageType.物理 or DamageType.魔法))
            return null;
        var (armour, dodged, blocked) = type == DamageType.物理 ? (defense, "丢失", "格挡") : (MGDefense, "闪避", "抵抗");
        if (Dice.Game.Range(0, Percent) < dodge.Value)
            return dodged;
        // In 64 bits: the square of a large hit does not fit into 32.
        long divisor = (long)damage + armour.Value;
        // With 100 damage, 50 armour and a damageDefense of 20, 10000 / 150 gives 66, and 80 * 66
        // = 5280 hundredths make 52 points. Less than one whole point counts as blocked: 3 damage
        // against 50 armour gives 9 / 53 = 0.
        long hundredths = (Percent - damageDefense.Value) * (divisor == 0 ? 0 : (long)damage * damage / divisor);
        damage = int.CreateSaturating(hundredths / Percent);
        return hundredths < Percent ? blocked : null;
    }

    private void ShowGain(int value, Color color, UnitEvent announcement)
    {
        Show($"+{value}", color);
        UnitEventCenter.Instance.Trigger(announcement, this);
    }

    private void Show(string text, Color color) => HitNumManager.Instance.AddHitnumOne(Position, text, color);
}
