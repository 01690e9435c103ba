/// <summary>A combatant whose behaviour tree seeks out a target and attacks it.</summary>
public abstract class Fighter : Unit
{
    public required BehaviourTree bt;

    /// <summary>How near the target of its next attack has to be.</summary>
    public abstract float Reach { get; }

    /// <summary>Where the player has told it to go, if anywhere.</summary>
    public virtual Vector2? CommandedPoint => null;

    /// <summary>Until this time it asks the comrades around it to make room, having looked long for a way past them.</summary>
    public float HeldUpUntil { get; set; }

    /// <summary>Whom its next attack is meant for.</summary>
    public abstract Unit? NextTarget();

    /// <summary>Makes one attack decision and returns the seconds until the next.</summary>
    public abstract float Attack();

    public override void Retire()
    {
        base.Retire();
        bt.IsEnabled = false;
    }
}
