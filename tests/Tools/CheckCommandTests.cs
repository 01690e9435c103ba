/// <summary>
/// Runs the check command inside the test process on a copy of the content that each test may
/// spoil. Check captures both console streams, so a test compares exit code, output and errors in
/// one go.
/// </summary>
public sealed class CheckCommandTests : IDisposable
{
    private readonly FixtureCopy copy = new();

    public void Dispose() => copy.Dispose();

    [Fact]
    public void SoundContentPassesWithItsCountsAndNothingOnTheErrorStream()
    {
        Assert.Equal((0, "45 records, 0 problems", ""), Check());

        var (code, counts, errors) = Check("--json");
        Assert.Equal((0, ""), (code, errors));
        Assert.Contains("\"Equipment\":4,\"Skill\":3", counts);
    }

    [Fact]
    public void EachProblemIsALineOfItsOwnAndFailsTheCheck()
    {
        // Two problems are planted, a picture that nothing uses and a value that is no number, yet
        // only the second is counted.
        copy.Write("art/left.svg", "").Replace("bullets.yaml", "liveTime: 3", "liveTime: soon");

        var (code, summary, errors) = Check();

        // While a record is broken, what it meant to name cannot be told from what is left over.
        Assert.Equal((1, "45 records, 1 problems"), (code, summary));
        Assert.Contains("bullets.yaml:1:", errors);
        Assert.DoesNotContain("left.svg", errors);

        // With the record mended, the picture that was passed over before is now reported.
        copy.Replace("bullets.yaml", "liveTime: soon", "liveTime: 3");
        Assert.Equal((1, "45 records, 1 problems", "art/left.svg: expected something to use it"), Check());
    }

    [Fact]
    public void AnUnknownOptionIsRefused() =>
        Assert.Throws<UsageException>(() => CheckCommand.Run(new Options(["--content", copy.Folder, "--jsn"])));

    private (int Code, string Out, string Error) Check(params string[] options)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // The console's writers belong to the whole process, so they are put back even when the
        // command throws, as it does for an unknown option.
        var (oldOutput, oldErrors) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            int code = CheckCommand.Run(new Options(["--content", copy.Folder, .. options]));
            return (code, output.ToString().Trim(), errors.ToString().Trim());
        }
        finally
        {
            Console.SetOut(oldOutput);
            Console.SetError(oldErrors);
        }
    }
}
