/*
 * Looks the first argument up among the commands, then among the probes, and hands the remaining
 * arguments to what it finds. The number returned becomes the exit code of the process.
 */
using Worldferry.Tools;
using Worldferry.Tools.Music;

var commands = new Dictionary<string, Func<Options, int>>
{
    ["check"] = CheckCommand.Run,
    ["play"] = PlayCommand.Run,
    ["monkey"] = MonkeyCommand.Run,
    ["kill"] = KillCommand.Run,
    ["journey"] = JourneyCommand.Run,
    ["shots"] = ShotsCommand.Run,
    ["bench"] = BenchCommand.Run,
    ["music"] = MusicCommand.Run,
    ["mutate"] = MutateCommand.Run,
};

// What the commands above run in processes of their own.
var probes = new Dictionary<string, Func<Options, int>>
{
    [StartBench.ProbeCommand] = StartBench.Probe,
    [MemoryBench.ProbeCommand] = MemoryBench.Probe,
    [FightStartBench.ProbeCommand] = FightStartBench.Probe,
    [KillCommand.VictimCommand] = KillCommand.SaveForever,
};

try
{
    // The usage line lists the commands alone, though a probe's name is accepted too.
    if (args.Length == 0 || !(commands.TryGetValue(args[0], out var command) || probes.TryGetValue(args[0], out command)))
        throw new UsageException($"usage: dev.sh {string.Join('|', commands.Keys)} [options]");
    return command(new Options(args[1..]));
}
catch (Exception problem) when (problem is UsageException or StartException or ContentException)
{
    Console.Error.WriteLine(problem.Message);
    // Differs from the 1 with which the check command reports problems in the content.
    return 2;
}
