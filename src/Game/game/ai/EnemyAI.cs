/// <summary>
/// Publishes the enemy and its scene object as tree variables and clears the attack wait and target
/// before the base preparation.
/// </summary>
public sealed class EnemyAI(params BehaviourTask[] children) : Sequence(children)
{
    protected override void Prepared()
    {
        Tree.SetVariable("enemyTrans", Tree.Owner);
        Tree.SetVariable("enemy", Tree.Owner.Get<Enemy>());
        FighterTask.Forget(Tree);
        base.Prepared();
    }
}
