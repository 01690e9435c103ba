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
    public required FigureRenderer spriteRenderer;
    public SpriteRenderer? teamSprite, teamMiniMapSprite;

    private readonly List<SceneObject> lastingEffects = [];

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

    public SceneObject AddVfx(Template vfx)
    {
        var copy = vfx();
        copy.SetParent(Owner);
        copy.LocalPosition = Vector2.Zero;
        return copy;
    }

    public void AddVfx(Template vfx, float time)
    {
        var copy = AddVfx(vfx);
        (copy.Get<TimeToHide>() ?? copy.Attach(new TimeToHide { isDestory = true })).time = time;
        lastingEffects.RemoveAll(static effect => effect.IsDestroyed);
        lastingEffects.Add(copy);
    }

    public void RefreshTeam()
    {
        if (teamSprite == null || teamMiniMapSprite == null)
            return;
        teamSprite.Color = teamMiniMapSprite.Color = team < Teams.Enemies ? new Color(0, 1, 0) : new Color(1, 0, 0);
        teamSprite.Order = team;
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
        spriteRenderer.Reset();
        boxCollider.IsEnabled = true;
    }

    protected override void Tick() => UpdateForceMove();

    private void DropBuffs()
    {
        BuffManager.Instance.OnUnitDie(this);
        foreach (var effect in lastingEffects)
            effect.Destroy();
        lastingEffects.Clear();
    }
}
