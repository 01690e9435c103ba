public abstract partial class Unit
{
    /// <summary>Speeds and pushes are given in hundredths of a world unit.</summary>
    public const float Hundredths = 100;
    private const int MostWallTurns = 4;

    public bool isForceMove;
    public Vector2 forceMoveDir;
    public float forceMoveRange, forceMoveSpeed, forceMoveTime;

    private readonly List<Collider> overlapping = [];

    /// <summary>The body that made it take its last step back, if any did.</summary>
    public Collider? Blocker { get; private set; }

    public virtual void Move(Vector2 dir)
    {
        SigMove(dir, Math.Max(speed.Value, 0));
        if (speed.Value > 0)
            spriteRenderer.Walk(dir);
    }

    /// <summary>One frame's step, which slides along walls and gives way to bodies.</summary>
    public virtual void SigMove(Vector2 dir, float _speed)
    {
        var step = AlongWalls(dir) * (Time.Delta * _speed / Hundredths);
        Position += step;
        Blocker = null;
        foreach (var other in Overlapping(PhysicsLayers.Blocking))
        {
            if (other == boxCollider)
                continue;
            Blocker = other;
            Position -= step;
            Position += boxCollider.Separation(other);
        }
        Land(Position);
    }

    /// <summary>One frame's orbit, at as many degrees a second as its speed.</summary>
    public virtual void MoveRound(Vector2 pos)
    {
        Position = pos + (Position - pos).Turned(TimerManager.Instance.deltaTime * speed.Value);
        foreach (var other in Overlapping(~0))
            if (other != boxCollider)
                Position += boxCollider.Separation(other);
        Land(Position);
    }

    public virtual void ForceMove(Vector2 _dir, float _range, float _time, Unit? _from)
    {
        (forceMoveDir, forceMoveRange, forceMoveTime) = (_dir, _range, _time);
        forceMoveSpeed = _range / _time;
        isForceMove = true;
    }

    public void UpdateForceMove()
    {
        if (!isForceMove)
            return;
        forceMoveTime -= TimerManager.Instance.deltaTime;
        if (forceMoveTime <= 0)
            isForceMove = false;
        else
            SigMove(forceMoveDir, forceMoveSpeed);
    }

    public virtual void SigBlink(Vector2 target) => Land(target);

    // The wall probe alone would not hold a hard push, a blink or a shove from a crowd.
    private void Land(Vector2 place)
    {
        place = GroundWalls.Instance.Confine(place, boxCollider.Size);
        if (place != Position)
            Position = place;
    }

    private Vector2 AlongWalls(Vector2 dir)
    {
        if (dir == Vector2.Zero)
            return dir;
        float probe = (boxCollider.Size.X + boxCollider.Size.Y) * 0.5f;
        var physics = Stage.Current.Physics;
        for (int turns = 0; turns < MostWallTurns && physics.Cast(Position, dir, probe, PhysicsLayers.Wall) is { } wall; turns++)
            dir = new Vector2(-wall.Normal.Y, wall.Normal.X);
        return dir;
    }

    private List<Collider> Overlapping(int mask)
    {
        Stage.Current.Physics.Overlapping(Position, boxCollider.Size, mask, overlapping);
        return overlapping;
    }
}
