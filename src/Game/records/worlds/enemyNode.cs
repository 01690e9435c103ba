/// <summary>A number of one kind of enemy or companion, present when the conditions hold.</summary>
public struct enemyNode()
{
    public List<VariableCondition> variableConditions = [];
    public EnemyInfo enemy = null!;
    public int number;
    public EnemyNodeTeam team;
}
