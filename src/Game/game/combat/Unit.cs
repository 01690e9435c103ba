/// <summary>What every combatant has: attributes, health, mana and shield, a team, a body and a figure.</summary>
public abstract partial class Unit : Component
{
    private const int FirstPointBase = 10;

    public Rank rank;
    public readonly vint[] point = [.. Enum.GetNames<PointName>().Select(name => new vint(name, FirstPointBase))];
    public int hp, mp, shield;
    public readonly vint hpMax = new(), hpRecovery = new(), mpMax = new(), mpRecovery = new();
    public readonly vint SRPoint = new(), MGPoint = new(), attackPoint = new();
    public readonly vint defense = new(), MGDefense = new(), damageDefense = new(), dodge = new();

    /// <summary>In hundredths of a world unit per second.</summary>
    public readonly vint speed = new();
    public readonly vint attackSpeedAdd = new(), cdAdd = new();

    /// <summary>The active buffs and their layers, kept by <see cref="BuffManager"/>.</summary>
    public Dictionary<Buff, int> buffList = [];
    public int team;

    public required Collider boxCollider;

    public SceneObject m_transform => Owner;

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Counts the times this pooled object has become someone else.</summary>
    public int Life { get; private set; }

    public virtual bool HasFallen => false;

    /// <summary>Whether it is a combatant of a fight that is running. Nobody else can be hit.</summary>
    public bool IsFighting => IsEnlisted && UnitManager.Instance.isFight;

    /// <summary>Kept by <see cref="FightRoster"/>.</summary>
    internal bool IsEnlisted { get; set; }

    public virtual void UpdateAllAttribute()
    {
    }

    public virtual void Die()
    {
        DropBuffs();
        UnitEventCenter.Instance.Trigger(UnitEvent.OnDead, this);
    }

    /// <summary>On the way back to the pool: whatever still refers to this combatant must let go of it.</summary>
    public virtual void Retire()
    {
        if (IsEnlisted)
            UnitManager.Instance.units.Remove(this);
        DropBuffs();
    }

    /// <summary>Leaves nothing of whoever this object was before.</summary>
    protected void BeginLife()
    {
        Life++;
        DropBuffs();
        (shield, isForceMove) = (0, false);
        ResetLook();
        boxCollider.IsEnabled = true;
    }

    protected override void Tick()
    {
        UpdateForceMove();
        UpdateToWhite();
    }

    private void DropBuffs()
    {
        BuffManager.Instance.OnUnitDie(this);
        DropBuffEffects();
    }
}
