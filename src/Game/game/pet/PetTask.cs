/// <summary>
/// Gives the pet's tasks their common ground: Prepared binds the tree's shared variables by name,
/// and HostIs measures the pet's distance to its host against Distance. The names must equal those
/// under which Pet stores its values.
/// </summary>
public abstract class PetTask : BehaviourTask
{
    private const float FollowDistance = 1;

    protected Shared<SceneObject?> mHost = null!;
    protected Shared<SceneObject> mTransform = null!;
    protected Shared<Pet> mPetObj = null!;
    protected Shared<float> Distance = null!;
    protected PetAnimator animator = null!;

    protected bool HostIs(VectorExtend.CheckType check) =>
        mHost.Value is { } host && mTransform.Value.CheckDistance(host, Distance.Value, check);

    protected override void Prepared()
    {
        mHost = Tree.Variable<SceneObject?>(nameof(mHost));
        mTransform = Tree.Variable<SceneObject>(nameof(mTransform));
        mPetObj = Tree.Variable<Pet>("mPet");
        Distance = Tree.Variable<float>(nameof(Distance));
        Distance.Value = FollowDistance;
        animator = Tree.Owner.Get<PetAnimator>()!;
    }
}
