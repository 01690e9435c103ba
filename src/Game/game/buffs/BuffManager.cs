/// <summary>Puts timed, stackable buffs on combatants and takes them off again.</summary>
public sealed class BuffManager : Singleton<BuffManager>
{
    public required List<Buff> initList;
    public readonly Dictionary<int, Buff> buffList = [];
    /// <summary>
    /// Layers per buff for each combatant. The inner dictionary is the unit's own buffList, so a
    /// change here shows on the unit at once.
    /// </summary>
    public readonly Dictionary<Unit, Dictionary<Buff, int>> buffDic = [];

    // Keyed by the combatant itself: two characters can share a name. A buff without a duration has no timer.
    public readonly Dictionary<(Unit Unit, int BuffId), Timer?> timers = [];

    public void AddBuff(Unit unit, int buffid, float time)
    {
        if (!unit.Exists())
            return;
        // An id that Init did not register throws here.
        var buff = buffList[buffid];
        if (!PutOn(unit, buff, time))
            Renew(unit, buff, time);
        // The effect is shown even when Renew ignored the application for being too short.
        if (buff.vfx != null)
            unit.AddVfx(buff.vfx, time);
    }

    /// <summary>Puts the buff on for good, unless the combatant already carries it.</summary>
    public void AddBuff(Unit unit, int buffid)
    {
        if (unit.Exists())
            PutOn(unit, buffList[buffid], 0);
    }

    public void DelBuff(Unit unit, int buffid)
    {
        var buff = buffList[buffid];
        // The entry goes with its whole layer count, not one layer at a time. A buff that isn't
        // carried is left alone, so its modifiers are never taken out twice.
        if (buffDic.TryGetValue(unit, out var carried) && carried.Remove(buff))
            TakeOff(unit, buff);
        OnBufftChanged(unit);
    }

    public void OnUnitDie(Unit unit)
    {
        if (!buffDic.Remove(unit, out var carried))
            return;
        foreach (var buff in carried.Keys)
            TakeOff(unit, buff);
        // Cleared only after the loop, which is still reading its keys. This empties the unit's
        // buffList too, as both are one dictionary.
        carried.Clear();
    }

    public void OnAddBuff(Unit unit, Buff buff) => Count(unit, buff, Bonuses.AddFinal);

    public void OnDelBuff(Unit unit, Buff buff) => Count(unit, buff, Bonuses.RemoveFinal);

    public void OnBufftChanged(Unit unit)
    {
        if (unit.IsDestroyed)
            buffDic.Remove(unit);
        else if (buffDic.TryGetValue(unit, out var carried))
            unit.buffList = carried;
    }

    protected override void Created() => Init();

    private static void Count(Unit unit, Buff buff, Bonuses.Layering layering)
    {
        Bonuses.Apply(unit, buff, layering);
        unit.UpdateAllAttribute();
    }

    private void Init()
    {
        foreach (var buff in initList)
        {
            buff.Init();
            // Two buffs with the same id in initList make this throw.
            buffList.Add(buff.id, buff);
        }
    }

    /// <summary>
    /// Returns false, with count and timer untouched, when the unit already carries the buff;
    /// AddBuff then turns to Renew.
    /// </summary>
    private bool PutOn(Unit unit, Buff buff, float time)
    {
        // Registers the unit's own dictionary at its first buff and does nothing at later ones.
        buffDic.TryAdd(unit, unit.buffList);
        if (!buffDic[unit].TryAdd(buff, 1))
            return false;
        // Stored even when there is no timer, because Renew looks the key up and would throw
        // without it.
        timers[(unit, buff.id)] = TimerManager.Instance.AddTimerBuff(time, unit, buff.id);
        OnAddBuff(unit, buff);
        return true;
    }

    /// <summary>Only an application that outlasts what is left counts. It restarts the period of the first one.</summary>
    private void Renew(Unit unit, Buff buff, float time)
    {
        // A buff without a timer is never renewed. With 3 seconds left, an application of 3 is
        // ignored and one of 5 counts.
        if (timers[(unit, buff.id)] is not { } expiry || time <= expiry.GetTime())
            return;
        expiry.startTime = Time.Now;
        // Checked after the restart, so a buff at its full layers still lasts longer but gains no
        // further modifiers.
        if (buffDic[unit][buff] >= buff.maxLayers)
            return;
        buffDic[unit][buff]++;
        OnAddBuff(unit, buff);
    }

    private void TakeOff(Unit unit, Buff buff)
    {
        // The timer goes together with the buff, or it could later end a fresh application of the
        // same one.
        if (timers.Remove((unit, buff.id), out var expiry))
            TimerManager.Instance.DelTimer(expiry);
        OnDelBuff(unit, buff);
    }
}
