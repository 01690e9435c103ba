using Worldferry.Tools;

var commands = new Dictionary<string, Func<Options, int>>
{
    ["check"] = CheckCommand.Run,
    ["play"] = PlayCommand.Run,
    ["shots"] = ShotsCommand.Run,
    ["bench"] = BenchCommand.Run,
};

try
{
    if (args is [StartBench.ProbeCommand, ..])
        return StartBench.Probe(new Options(args[1..]));
    if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
        throw new UsageException($"usage: dev.sh {string.Join('|', commands.Keys)} [options]");
    return command(new Options(args[1..]));
}
catch (Exception problem) when (problem is UsageException or StartException or ContentException)
{
    Console.Error.WriteLine(problem.Message);
    return 2;
}
