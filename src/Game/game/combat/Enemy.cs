/// <summary>A combatant built from a record: an enemy, a summon or a world companion.</summary>
public sealed class Enemy : Fighter
{
    private const float DeathSeconds = 0.8f;
    private const float WaitWithoutTarget = 0.5f;
    private const float LookScale = 0.2f;

    // Any larger, and two bosses could not reach each other in melee.
    private const float LargestBodyScale = 1.6f;

    public EnemyInfo info = null!;
    public SceneObject? obj;

    /// <summary>Its return to the pool is already scheduled.</summary>
    public bool isDead;
    /// <summary>
    /// Runs parallel to cds and info.skills: index i is the same skill in all three, and Init
    /// refills both lists for each record.
    /// </summary>
    public readonly List<bool> canUseSkill = [];
    public readonly List<float> cds = [];

    /// <summary>
    /// Kept so that Init can stop it when the object is used again before the body has finished
    /// shrinking.
    /// </summary>
    private Tween? flattening;

    public override bool HasFallen => isDead;
    public override float Reach => info.range;

    /// <summary>
    /// Readies the object for a new life. The record is set first because the later steps read it,
    /// and the old tween has to stop before Scale is set, or it would go on flattening the new
    /// body.
    /// </summary>
    public void Init(EnemyInfo _info)
    {
        (info, isDead) = (_info, false);
        flattening?.Stop();
        BeginLife();
        ShowLook();
        Owner.Scale = info.scale;
        // Abs keeps the size positive for a mirrored figure, and the cap binds each axis by
        // itself: a scale of (-2, 1) gives 1.6 by 1 times BodySize.
        boxCollider.Size = FightTemplates.BodySize * Vector2.Min(Vector2.Abs(info.scale), new Vector2(LargestBodyScale));

        (rank, hp, mp, shield) = (info.rank, info.hp, info.mp, info.shield);
        ReadOnlySpan<(vint, int)> bases =
        [
            (hpMax, info.hpMax), (hpRecovery, info.hpRecovery), (mpMax, info.mpMax), (mpRecovery, info.mpRecovery),
            (SRPoint, info.SRPoint), (MGPoint, info.MGPoint), (attackPoint, info.attackPoint), (defense, info.defense),
            (MGDefense, info.MGDefense), (damageDefense, info.damageDefense), (dodge, info.dodge), (speed, info.speed),
        ];
        foreach (var (attribute, value) in bases)
            attribute.SetBase(value);

        canUseSkill.Clear();
        canUseSkill.AddRange(Enumerable.Repeat(true, info.skills.Count));
        cds.Clear();
        cds.AddRange(Enumerable.Repeat(0f, info.skills.Count));
        bt.IsEnabled = true;
    }

    public override Unit? NextTarget() => UnitManager.Instance.GetNearistEnemy(this);

    public override float Attack()
    {
        // Only those with skills roll, and a skillProbability of 30 passes on 0 to 29. IndexOf
        // takes the first ready skill, so the order of info.skills is the priority; -1 falls
        // through to the plain attack.
        if (info.skills.Count > 0 && Dice.Game.Range(0, 100) < info.skillProbability
            && canUseSkill.IndexOf(true) is >= 0 and var ready)
            return UseSkill(ready);
        if (NextTarget() is not { } target)
            return WaitWithoutTarget;
        spriteRenderer.Lunge(target.Position - Position);
        if (info.enemyType == EnemyType.近战)
            Strike(target);
        else
            Shoot(target.Position);
        UnitEventCenter.Instance.Trigger(UnitEvent.DoAttack, this, target);
        return info.cd;
    }

    public override void Die()
    {
        // Takes this enemy out of units first, so UpdateFightUnit already finds it gone.
        DieNoRefresh();
        UnitManager.Instance.UpdateFightUnit();
    }

    /// <summary>Dies without asking whether that ends the fight.</summary>
    public void DieNoRefresh()
    {
        base.Die();
        bt.IsEnabled = boxCollider.IsEnabled = isForceMove = false;
        // The body keeps the colour of its last hit.
        StopToWhite();
        spriteRenderer.material._BeAttack = 1;
        // A second call must not schedule LetFall again, or the same object would go back to the
        // pool twice.
        if (!isDead)
        {
            isDead = true;
            flattening = Tween.Resize(Owner, new Vector2(Owner.Scale.X * 2, 0), DeathSeconds);
            UnitManager.Instance.LetFall(this, DeathSeconds);
        }
        UnitManager.Instance.units.Remove(this);
    }

    public override void Retire()
    {
        base.Retire();
        UnitManager.Instance.Fallen(this);
    }

    public void SetEnable(bool bo) => boxCollider.IsEnabled = bo;

    /// <summary>
    /// cds holds the seconds left; the frame that takes a positive count to zero or below frees the
    /// skill.
    /// </summary>
    protected override void Tick()
    {
        base.Tick();
        for (int i = 0; i < cds.Count; i++)
            if (cds[i] > 0 && (cds[i] -= Time.Delta) <= 0)
                canUseSkill[i] = true;
    }

    private void ShowLook()
    {
        // A record with neither template nor sprite keeps the look already worn.
        if (info.obj == null && info.sprite == null)
            return;
        obj?.Destroy();
        obj = info.obj == null ? null : Instantiate(info.obj);
        obj?.Scale = new Vector2(LookScale);
        spriteRenderer.IsEnabled = obj == null;
        spriteRenderer.Sprite = info.sprite;
    }

    /// <summary>
    /// Starts the cooldown whatever Fire returns.
    /// </summary>
    private float UseSkill(int index)
    {
        var skill = info.skills[index];
        UnitManager.Instance.Fire(this, skill);
        (canUseSkill[index], cds[index]) = (false, skill.cd);
        return skill.winddown;
    }

    private void Strike(Unit target)
    {
        if (info.vfx != null)
            target.AddVfx(info.vfx);
        target.GetDamage(info.damage, info.damageType, this);
    }

    /// <summary>
    /// Each bullet gets the point where the target stands now, and info.bullet must be set when
    /// number is above 0.
    /// </summary>
    private void Shoot(Vector2 target)
    {
        for (int i = 0; i < info.number; i++)
            ObjectPoolManager.Instance.bulletPool.Get().Init(info.bullet!, this, target, info.damage, info.scatter, team);
    }
}
