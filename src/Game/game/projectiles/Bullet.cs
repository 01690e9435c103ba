/// <summary>A pooled projectile. It carries either a skill or the fixed damage of an enemy's plain attack.</summary>
public sealed partial class Bullet : Component
{
    public DBullet bullet = null!;
    public Unit from = null!;
    public SceneObject? vfx;
    public Skill? skill;
    public float speed;
    public int damage;
    /// <summary>
    /// The side that IsAlly judges by; a plain attack is given its own, a skill takes the
    /// shooter's.
    /// </summary>
    public int team;

    public required LineRenderer line;
    public required SpriteRenderer sprite;
    public required Trigger m_collider2D;

    /// <summary>
    /// One delegate per projectile, made on first launch and reused each time it leaves the pool.
    /// </summary>
    private Callback? expire;
    /// <summary>
    /// Made anew at each launch; Tick asks it whether the shooter is still in the same fight.
    /// </summary>
    private UnitTicket shooter;
    private Vector2 heading;

    public Unit? skillFrom => skill == null ? null : from;
    public SceneObject m_transform => Owner;

    /// <summary>
    /// Clearing the skill matters because the object is pooled: a skill left from its last use
    /// would make Affect ignore the damage.
    /// </summary>
    public Bullet Init(DBullet _bullet, Unit _from, Vector2 _target, int _damage, float scatter, int _team)
    {
        (skill, damage, team) = (null, _damage, _team);
        return Launch(_bullet, _from, _target, scatter);
    }

    public Bullet Init(DBullet _bullet, Unit _from, Skill _skill, Vector2 _target, float scatter)
    {
        (skill, damage, team) = (_skill, 0, _from.team);
        return Launch(_bullet, _from, _target, scatter);
    }

    /// <summary>
    /// Expects Launch to have set the record, position and heading. A type other than these two
    /// shows nothing and merely waits for its lifetime to end.
    /// </summary>
    public void Fire(Vector2 shootPoint, Vector2 _target, float scatter)
    {
        if (bullet.bulletType == BulletType.子弹)
            Fly();
        else if (bullet.bulletType == BulletType.弹道)
            Strike(shootPoint, _target, scatter);
    }

    /// <summary>
    /// Called by the lifetime timer. The children must go before the release, or the next shot
    /// would carry old effects; the loop relies on Destroy taking each child out of Children.
    /// </summary>
    public void MyDestroy()
    {
        Stop();
        while (Owner.Children is [.., var effect])
            effect.Destroy();
        ObjectPoolManager.Instance.bulletPool.Release(this);
    }

    protected override void Created()
    {
        // Subscribed once per object, not per launch, so a reused projectile does not handle a
        // touch twice.
        m_collider2D.Touched += Touch;
        Stop();
    }

    protected override void Tick()
    {
        // Only Fly enables the collider, so a ray or a stopped projectile does not travel.
        if (!m_collider2D.IsEnabled)
            return;
        if (shooter.InSameFight == null)
            Stop();
        else
            m_collider2D.Travel(heading * (speed * TimerManager.Instance.deltaTime));
    }

    /// <summary>
    /// Fills in everything a flight or ray reads, then fires. The timer starts here and Stop does
    /// not cancel it, so even a projectile that hits at once returns to the pool only after
    /// liveTime.
    /// </summary>
    private Bullet Launch(DBullet record, Unit source, Vector2 target, float scatter)
    {
        (bullet, from, shooter) = (record, source, new UnitTicket(source));
        var (slowest, fastest) = (record.bulletSpeed.X, record.bulletSpeed.Y);
        // Equal bounds skip the roll, so a record with 6 and 6 gives exactly 6.
        speed = slowest == fastest ? slowest : Dice.Game.Range(slowest, fastest);
        Owner.Position = source.Position;
        Owner.Rotation = (target - source.Position).Angle() + Dice.Game.Range(-scatter, scatter);
        // Taken from the scattered rotation, so the flight follows the angle the sprite shows.
        heading = Vector2.UnitX.Turned(Owner.Rotation);
        TimerManager.Instance.AddTimer(record.liveTime, expire ??= MyDestroy);
        Fire(source.Position, target, scatter);
        return this;
    }

    private void Fly()
    {
        m_collider2D.IsEnabled = sprite.IsEnabled = true;
        (sprite.Sprite, sprite.Color) = (bullet.sprite, bullet.startColor);
        vfx = Carry(bullet.vfx, Owner.Position, bullet.isRotate ? Owner.Rotation : 0);
    }

    private void Touch(Collider other)
    {
        // Anything that is not a unit, such as an obstacle, ends the flight even for a penetrating
        // projectile.
        if (other.Owner.Get<Unit>() is not { } unit)
        {
            Stop();
            return;
        }
        bool seeksAllies = skill != null && skill.skillTargetFind.SeeksTeammates();
        // A skill that seeks teammates passes through enemies, and every other shot passes through
        // allies; neither is used up by it.
        if (unit == from || !unit.IsFighting || IsAlly(unit) != seeksAllies)
            return;
        Affect(unit);
        if (skill != null && !seeksAllies && bullet.dieVfx != null)
            UnitManager.Instance.AddVfx(bullet.dieVfx, unit.Position);
        if (!bullet.isPenetrate)
            Stop();
    }

    private bool IsAlly(Unit unit) => UnitManager.Instance.relationship[team, unit.team];

    /// <summary>
    /// Damage applies only without a skill. The skill branch makes no check of sides, so callers
    /// must choose the unit first.
    /// </summary>
    private void Affect(Unit unit)
    {
        if (skill != null)
            UnitManager.Instance.EffectTo(unit, from, skill);
        else if (!IsAlly(unit))
            unit.GetDamage(damage, bullet.damageType, from);
    }

    /// <summary>Hangs a copy of the effect on the projectile, at a place and angle of the world.</summary>
    private SceneObject? Carry(Template? effect, Vector2 position, float degrees)
    {
        if (effect?.Invoke() is not { } copy)
            return null;
        copy.SetParent(Owner);
        (copy.Position, copy.Rotation) = (position, degrees - Owner.Rotation);
        return copy;
    }

    /// <summary>Leaves it inert until its lifetime ends.</summary>
    private void Stop()
    {
        // May run repeatedly, as on a hit and again at expiry, because vfx is cleared. Effects
        // carried by a ray are not held in vfx and stay until MyDestroy.
        vfx?.Destroy();
        vfx = null;
        line.IsEnabled = sprite.IsEnabled = m_collider2D.IsEnabled = false;
    }
}
