public sealed partial class Player
{
    private static readonly Color FallenTint = new(0.5f, 0.5f, 0.5f);

    public override bool HasFallen => !boxCollider.IsEnabled;

    public override void GetDamage(int _damage, DamageType _damageType, Unit? _from)
    {
        base.GetDamage(_damage, _damageType, _from);
        TryGetGeneLock(isDeadTry: false);
        AnnounceChange();
    }

    public override void RestoresHp(int value, Unit? _from)
    {
        base.RestoresHp(value, _from);
        AnnounceChange();
    }

    public override void RestoresMp(int value, Unit? _from)
    {
        base.RestoresMp(value, _from);
        AnnounceChange();
    }

    public override void AddShield(int value, Unit? _from)
    {
        base.AddShield(value, _from);
        AnnounceChange();
    }

    public void UseMp(int value)
    {
        mp -= value;
        AnnounceChange();
    }

    public void RestoreAll()
    {
        (hp, mp) = (hpMax.Value, mpMax.Value);
        AnnounceChange();
    }

    public override void Die()
    {
        if (!TryGetGeneLock(isDeadTry: true) && Fall())
            UnitManager.Instance.UpdateFightUnit();
    }

    /// <summary>Sends it away from the roster: no gene lock saves it, and no fight ends by it.</summary>
    public void DieWithNoReason()
    {
        Fall();
        // No fight's end will come to clear the body away.
        Owner.Active = false;
    }

    public void Resurrect(bool AddToPlayer)
    {
        SetAlive(true);
        (hp, mp, shield) = (hpMax.Value, mpMax.Value, 0);
        if (!AddToPlayer)
            return;
        UnitManager.Instance.players.Add(this);
        UnitManager.Instance.diePlayers.Remove(this);
    }

    public override void Retire()
    {
        base.Retire();
        UnitManager.Instance.playerFightData.Remove(this);
    }

    /// <summary>False when it was dead already.</summary>
    private bool Fall()
    {
        base.Die();
        if (HasFallen)
            return false;
        SetAlive(false);
        var manager = UnitManager.Instance;
        manager.units.Remove(this);
        // The simulator's characters are not of the squad, and so never among its fallen.
        if (manager.players.Remove(this))
            manager.diePlayers.Add(this);
        return true;
    }

    private void SetAlive(bool alive)
    {
        boxCollider.IsEnabled = bt.IsEnabled = nameText.IsEnabled = alive;
        teamSprite?.IsEnabled = alive;
        teamMiniMapSprite?.IsEnabled = alive;
        isForceMove = false;
        (spriteRenderer.Color, spriteRenderer.material._BeDie) = alive ? (Color.White, 0) : (FallenTint, 1);
        // The living walk over the fallen, never behind them.
        spriteRenderer.Layer = alive ? Depth.Figures : Depth.Fallen;
    }

    private void AnnounceChange() => EventManager.FireEvent(EventID.fight_PlayerGetDamage, this);
}
