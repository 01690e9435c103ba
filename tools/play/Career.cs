namespace Worldferry.Tools;

/// <summary>One new game, played for a number of worlds in a row.</summary>
public sealed class Career(int seed, WorldRank? tier = null, string? dataFolder = null) : IDisposable
{
    private static readonly int[] Speeds = [1, 2, 4];

    private int runs;

    public Driver Driver { get; } = new(seed: seed, dataFolder: dataFolder);

    /// <summary>Why the last world stalled or failed.</summary>
    public string? Failure { get; private set; }

    private AutoPlayer Player => field ??= Begin();

    public WorldReport PlayWorld()
    {
        var report = new WorldReport(seed, ++runs, "", -1, Outcome.Error, 0, 0, []);
        try
        {
            Player.Recruit();
            var wanted = tier ?? Player.SuitableTier();
            var world = Player.SetOut(offer => offer.rank == wanted);
            report = report with { World = world.m_name, Tier = (int)world.rank, Entered = UnitManager.Instance.players.Count };
            int chats = Player.Heard.Count;
            Player.PlayOut(report.FightSeconds);
            int survivors = UnitManager.Instance.players.Count;
            return report with
            {
                Outcome = survivors > 0 ? Outcome.Finished : Outcome.Wiped,
                Survivors = survivors,
                Shopping = Repeats.In(UnitManager.Instance.players.Select(LastShopping)),
                Chats = Repeats.In(Player.Heard.Skip(chats)),
            };
        }
        catch (Exception failure) when (failure is StallException or DriverException)
        {
            Failure = failure.Message;
            return report with { Outcome = failure is StallException ? Outcome.Stalled : Outcome.Error };
        }
    }

    public void Save() => Player.Save();

    /// <summary>What a character wrote on the ferry since the world ended: its shopping.</summary>
    private static List<string> LastShopping(Player player) =>
        player.story is [.., { isBirth: false, world: null } block] ? block.datas.ConvertAll(entry => entry.introduce) : [];

    public void Dispose() => Driver.Dispose();

    private AutoPlayer Begin()
    {
        var player = new AutoPlayer(Driver.StartGame(), seed);
        // Every speed has its own frame step, and so its own ways to go wrong.
        player.ChooseSpeed(Speeds[seed % Speeds.Length]);
        return player;
    }
}
