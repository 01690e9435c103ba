/// <summary>Attacks, and stretches the wait for the next attack by chance, so that a crowd does not strike in step.</summary>
public abstract class AttackTask(float leastStretch, float mostStretch) : FighterTask
{
    protected override void Started() => attackCd.Value = Self.Attack() * Dice.Game.Range(leastStretch, mostStretch);
}
