/*
 * Sets up a fight of a given size through the game's own managers, warms it up and then advances
 * it a frame per Step. Skills that summon are kept out and everyone is refilled before each frame,
 * while Step checks that the number of combatants has not changed. It owns the driver that runs
 * the game, so it must be disposed.
 */
namespace Worldferry.Tools;

/// <summary>A fight of the real content in which nobody falls, tires or is summoned, so that its size stays as set.</summary>
public sealed class EndlessFight : IDisposable
{
    private const int WarmUpFrames = 600;

    private static readonly IntModifier Stamina = new(100_000);

    private readonly int size;

    /// <param name="floor">None keeps the game's own ground.</param>
    public EndlessFight(int characters, int enemies, Rect? floor = null)
    {
        size = characters + enemies;
        // The panel has to be open before it can be closed.
        Driver.Until(() => Driver.IsOpen(EWindowId.LoginPanel));
        UIManager.Instance.CloseWindow(EWindowId.LoginPanel);
        // The ground is set before the units are scattered, since their places are drawn from its
        // bounds.
        if (floor is { } wider)
            GroundWalls.Instance.Enclose(wider);

        var (manager, catalogue) = (UnitManager.Instance, SOManager.Instance);
        var lineages = catalogue.buyLineages.FindAll(lineage => !lineage.skill.Any(Summons));
        var kinds = catalogue.IinitEnemy.FindAll(kind => kind.rank <= Rank.D && !kind.skills.Any(Summons));
        manager.CreatePlayers(characters);
        // Lineages are dealt in turn and begin again when they run out: with five of them, the
        // sixth member gets the first.
        foreach (var (i, member) in manager.players.Index())
            member.Addlineage(lineages[i % lineages.Count]);
        manager.InitAllFightUnit(
            [.. manager.players],
                [.. Enumerable.Range(0, enemies).Select(i => new enemyNode { enemy = kinds[i % kinds.Count], number = 1 })]);
        foreach (var unit in manager.units)
        {
            unit.SigBlink(Scatter.Between(GroundWalls.Instance.Floor.Min, GroundWalls.Instance.Floor.Max));
            // Raises the maximum to which Step refills, so that no single frame's blows should use
            // it up.
            unit.hpMax.AddAddModifier(Stamina);
        }
        for (int i = 0; i < WarmUpFrames; i++)
            Step();
    }

    public Driver Driver { get; } = new();

    public void Step()
    {
        var units = UnitManager.Instance.units;
        // A fight of another size would make the measurements incomparable, so it stops with an
        // error.
        if (units.Count != size)
            throw new DriverException($"The measured fight has {units.Count} combatants instead of {size}.");
        foreach (var unit in units)
            (unit.hp, unit.mp) = (unit.hpMax.Value, unit.mpMax.Value);
        Driver.Step();
    }

    public void Dispose() => Driver.Dispose();

    private static bool Summons(Skill skill) => skill.effectList.Exists(effect => effect.effectType == EffectType.召唤);
}
