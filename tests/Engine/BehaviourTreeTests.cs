/*
 * Checks how behaviour trees start, resume, cut short and restart their tasks, by running small
 * trees on a driver without a scene. Probe leaves write "+name" when started and "-name" when
 * ended into a shared log, and each test compares that log with the exact order expected. xUnit
 * builds a new instance for each test, so driver and log start afresh, and Dispose releases the
 * driver afterwards.
 */
using Outcome = Worldferry.Engine.Outcome;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly Driver driver = new(scene: null);
    private readonly List<string> log = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void CompositesResumeTheRunningChildAndStartOverWhenDone()
    {
        Grow(new Selector(
            new Sequence(Leaf("a"), Leaf("b", ticks: 2, Outcome.Failure), Leaf("never")), Leaf("c"), Leaf("never")));

        // Frame one ends a and leaves b running; frame two resumes b, which fails, so the selector
        // falls through to c; frame three starts again from a.
        driver.Step(3);

        Assert.Equal("+a -a +b -b +c -c +a -a +b", string.Join(' ', log));
    }

    [Fact]
    public void ATaskThatIsCutShortIsEnded()
    {
        // The slow leaf would need 999 ticks, so its "-slow" can only come from the time limit of
        // 0.1 seconds cutting it off.
        Grow(new Selector(new Within(0.1f, new Sequence(Leaf("slow", ticks: 999))), Leaf("next", ticks: 999)));

        driver.Wait(0.2f);

        Assert.Equal("+slow -slow +next", string.Join(' ', log));
    }

    [Fact]
    public void AnAttemptWaitsForItsChildAndThenSucceedsWhateverItsEnd()
    {
        Grow(new Sequence(new Attempt(Leaf("risky", ticks: 2, Outcome.Failure)), Leaf("after", ticks: 999)));

        driver.Step();
        Assert.Equal("+risky", string.Join(' ', log));
        // The leaf fails on its second tick, yet the sequence goes on to the next leaf in that
        // same frame, which shows the failure was turned into success.
        driver.Step();
        Assert.Equal("+risky -risky +after", string.Join(' ', log));
    }

    [Fact]
    public void ATreeSwitchedOffAndOnStartsFromTheTop()
    {
        var tree = Grow(new Sequence(Leaf("a"), Leaf("b", ticks: 2)));
        driver.Step();
        // Switching off ends b with one tick still to go, and the five steps that follow log
        // nothing. Had the tree resumed, a would not appear again.
        tree.IsEnabled = false;
        driver.Step(5);
        tree.IsEnabled = true;
        driver.Step();

        Assert.Equal("+a -a +b -b +a -a +b", string.Join(' ', log));
    }

    private static BehaviourTree Grow(BehaviourTask root) => new SceneObject().Attach(new BehaviourTree(root));

    private Probe Leaf(string name, int ticks = 1, Outcome outcome = Outcome.Success) => new(log, name, ticks, outcome);

    private sealed class Probe(List<string> log, string name, int ticks, Outcome outcome) : BehaviourTask
    {
        private int left;

        protected override void Started()
        {
            left = ticks;
            log.Add("+" + name);
        }

        /// <summary>
        /// With ticks at 2 the first call leaves 1 and reports Running, and the second leaves 0 and
        /// gives the outcome. Started refills the count for each new run.
        /// </summary>
        protected override Outcome Tick() => --left > 0 ? Outcome.Running : outcome;

        protected override void Ended() => log.Add("-" + name);
    }
}
