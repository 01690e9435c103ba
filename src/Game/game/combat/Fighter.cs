/// <summary>A combatant whose behaviour tree seeks out a target and attacks it.</summary>
public abstract class Fighter : Unit
{
    public required BehaviourTree bt;

    /// <summary>How near the target of its next attack has to be.</summary>
    public abstract float Reach { get; }

    /// <summary>Where the player has told it to go, if anywhere.</summary>
    public virtual Vector2? CommandedPoint => null;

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
