/*
 * Measures what saving and loading costs. A started game supplies the shared squad and content,
 * from which a large save is built and turned once into bytes. The same slots are then written and
 * read back over and over, in alternation with a parse and rewrite of those bytes by
 * System.Text.Json. The medians give a time in milliseconds and a ratio that depends far less on
 * the machine's speed.
 */
using System.Buffers;
using System.Diagnostics;
using System.Text.Json;

namespace Worldferry.Tools;

/// <summary>A full squad of veterans written and read back in memory, against the standard library on as much JSON.</summary>
public static class SaveBench
{
    private const int Characters = 13, WorldsEach = 50, EntriesPerWorld = 8, EntriesBetweenWorlds = 4;
    /// <summary>
    /// The first 60 of the 101 pairs are thrown away, so that compiling the code on first use does
    /// not count.
    /// </summary>
    private const int WarmUpRounds = 60, Rounds = 41;

    public static IEnumerable<Figure> Measure()
    {
        using var driver = new Driver().StartGame();
        List<PlayerSaveData> slots = [Veterans()];
        byte[] document = SaveJson.Write(slots);
        // The parser refuses a byte order mark, so the three bytes that stand for it at the start
        // are cut off.
        var plainJson = document.AsMemory("\uFEFF"u8.Length);

        // In turns, so that whatever else the machine is doing slows both alike.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds)
            .Select(_ => (Ours: Time(() => WriteAndRead(slots)), Standard: Time(() => Rewrite(plainJson))))
            .ToList()[WarmUpRounds..];
        double ours = rounds.Select(round => round.Ours).Percentile(0.5);
        double standard = rounds.Select(round => round.Standard).Percentile(0.5);
        return
        [
            new("saveMs", ours,
                $"to write and read back {Characters} characters of {WorldsEach} worlds, {document.Length / 1024} KiB"),
            new("saveRatio", ours / standard, "times what System.Text.Json takes to parse and rewrite that", Limit: 5),
        ];
    }

    private static PlayerSaveData Veterans()
    {
        var (squad, content) = (UnitManager.Instance, GameContent.Current);
        var (worlds, snippets, items) = (content.All<World>(), content.All<EventStoryNode>(), content.All<Equipment>());
        squad.CreatePlayers(Characters - squad.players.Count);
        foreach (var player in squad.players)
        {
            // Counts on from the rounds a player already has. The modulo starts the list of worlds
            // again when it runs out: with 3 worlds, round 3 takes world 0.
            for (; player.round < WorldsEach; player.round++)
            {
                player.story.Add(new WorldStory(player.round + 1, worlds[player.round % worlds.Count]));
                for (int i = 0; i < EntriesPerWorld; i++)
                    player.AddStoryNode(new StoryData(Dice.Game.Pick(snippets), player));
                player.story.Add(new WorldStory(player.round + 2, world: null));
                foreach (var item in Enumerable.Range(0, EntriesBetweenWorlds).Select(_ => Dice.Game.Pick(items)))
                    player.AddStoryNode(new StoryData(item.introduce, item));
            }
        }
        var slot = new PlayerSaveData();
        slot.Updates();
        return slot;
    }

    private static void WriteAndRead(List<PlayerSaveData> slots) => SaveJson.Read<List<PlayerSaveData>>(SaveJson.Write(slots));

    private static void Rewrite(ReadOnlyMemory<byte> json)
    {
        // The default depth limit is 64, which a deeply nested save could exceed.
        using var parsed = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 1000 });
        using var writer = new Utf8JsonWriter(new ArrayBufferWriter<byte>());
        parsed.WriteTo(writer);
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
