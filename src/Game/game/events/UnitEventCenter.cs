/// <summary>The bus on which combatants announce what they do and suffer.</summary>
public sealed class UnitEventCenter : EventCenter<UnitEventCenter, UnitEvent>
{
    public bool Trigger(UnitEvent key, Unit unit) => IsHeard(key) && DynamicTrigger(key, [unit]);

    public bool Trigger(UnitEvent key, Unit host, Unit target) => IsHeard(key) && DynamicTrigger(key, [host, target]);

    public bool Trigger(UnitEvent key, object[] args) => DynamicTrigger(key, args);

    // Spares every hit its argument array while nobody listens.
    private bool IsHeard(UnitEvent key) => GetEventsDictionary().ContainsKey(key);
}
