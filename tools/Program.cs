using Worldferry.Tools;

var commands = new Dictionary<string, Func<Options, int>>
{
    ["shots"] = ShotsCommand.Run,
};

try
{
    if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
        throw new UsageException($"usage: dev.sh {string.Join('|', commands.Keys)} [options]");
    return command(new Options(args[1..]));
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 2;
}
