/// <summary>A follower that trails the first character of the squad and takes no part in fights.</summary>
public sealed class Pet : Unit
{
    private const int WalkingSpeed = 100;

    public BehaviourTree? mBehaviorTree;
    public SceneObject? mHost;
    public bool initBTFlag;

    public override void Move(Vector2 dir)
    {
        Position += dir * (Time.Delta * speed.Value / Hundredths);
        spriteRenderer.Face(dir);
    }

    protected override void Created()
    {
        mBehaviorTree ??= Owner.Get<BehaviourTree>()!;
        // The tree stays off until Tick has filled the variables its tasks read.
        mBehaviorTree.IsEnabled = false;
        speed.SetBase(WalkingSpeed);
    }

    protected override void Tick()
    {
        // Passes only once: it waits for a squad with members, and the flag set at the end stops
        // it from choosing a host again.
        if (initBTFlag || UnitManager.Instance.players is not [_, ..] squad)
            return;
        // With no active member the earlier host stays, null at first, and the tasks' HostIs then
        // answers false.
        mHost = squad.Find(static member => member.Owner.Active)?.Owner ?? mHost;
        mBehaviorTree!.SetVariable(nameof(mHost), mHost);
        mBehaviorTree.SetVariable("mTransform", Owner);
        mBehaviorTree.SetVariable("mPet", this);
        mBehaviorTree.IsEnabled = initBTFlag = true;
    }
}
