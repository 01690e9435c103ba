/// <summary>
/// Publishes the character, its scene object and its attack range as tree variables, then resets
/// the shared wait and target before the base preparation.
/// </summary>
public sealed class PlayerAI(params BehaviourTask[] children) : Sequence(children)
{
    protected override void Prepared()
    {
        var player = Tree.Owner.Get<Player>()!;
        Tree.SetVariable("playerTrans", Tree.Owner);
        Tree.SetVariable("player", player);
        Tree.SetVariable(nameof(player.attackRange), player.attackRange);
        FighterTask.Forget(Tree);
        base.Prepared();
    }
}
