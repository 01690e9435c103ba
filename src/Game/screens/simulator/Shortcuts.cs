/// <summary>The simulator's shortcuts through a life. Each takes every step on the way, if there is a way.</summary>
public static class Shortcuts
{
    public static bool TryGrowInto(this Player player, Lineage chosen)
    {
        var chain = new Stack<Lineage>([chosen]);
        while (chain.Peek().lastLineage is { } ancestor && ancestor != chain.Peek())
        {
            if (chain.Contains(ancestor))
                return false;
            chain.Push(ancestor);
        }
        player.playerType = PlayerType.原生;
        foreach (var lineage in chain)
            player.Addlineage(lineage);
        return true;
    }

    public static bool TryCultivateTo(this Player player, string realmName, ImmortalGongFa method)
    {
        player.playerType = PlayerType.修真;
        (player.immortal, player.immortalGongFa) = (UnitManager.Instance.newNpcImmortal, method);
        var passed = new HashSet<Immortal>();
        while (player.immortal.m_name != realmName)
        {
            if (player.immortal.next is not { } next || !passed.Add(player.immortal))
                return false;
            player.AddImmortal(next, player.immortal.breakthrough);
        }
        return true;
    }

    public static bool TryOpenUpTo(this Player player, GeneLock chosen)
    {
        // Asked at every step: where the locks branch, chance may pick the branch that leads away.
        while (player.geneLock != chosen && Leads(player.geneLock, chosen, []))
            player.GetGeneLock();
        return player.geneLock == chosen;
    }

    private static bool Leads(GeneLock from, GeneLock to, HashSet<GeneLock> seen) =>
        from == to || (seen.Add(from) && from.next.Any(next => Leads(next, to, seen)));
}
