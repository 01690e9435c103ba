/// <summary>
/// Reads two mutation reports, adds them and checks both the counts and the line that sums them up.
/// </summary>
public sealed class MutationReportTests
{
    [Fact]
    public void TheScoreCountsKilledAndTimedOutOverAllThatRanOrCouldHaveAcrossFilesAndRuns()
    {
        const string First = """
            {"files": {
              "a.cs": {"mutants": [{"status": "Killed"}, {"status": "Survived"}, {"status": "CompileError"}]},
              "b.cs": {"mutants": [{"status": "NoCoverage"}, {"status": "Timeout"}, {"status": "Ignored"}, {"status": "Killed"}]}
            }}
            """;
        const string Second = """{"files": {"c.cs": {"mutants": [{"status": "Survived"}, {"status": "Killed"}]}}}""";

        var total = MutationReport.Read(First) + MutationReport.Read(Second);

        // CompileError and Ignored are left out, which leaves seven mutants: (3 killed + 1 timed
        // out) / 7 gives 57.1 %.
        Assert.Equal(new MutationReport(3, 2, 1, 1), total);
        Assert.Equal("mutation score 57.1 % (3 killed, 2 survived, 1 not covered, 1 timed out) over src/Engine src/Game/world",
            total.Summary(["src/Engine", "src/Game/world"]));
        // With no mutants there is nothing to divide by, so a dash stands for the score.
        Assert.Equal("mutation score - % (0 killed, 0 survived, 0 not covered, 0 timed out) over x.cs", MutationReport.Empty.Summary(["x.cs"]));
    }
}
