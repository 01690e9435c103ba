using static WorldRun;

public sealed class StoryBoxTests : IDisposable
{
    private readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheBoxStaysInEveryFrameBetweenTwoStepsAndGoesAfterTheLast()
    {
        run.Start(Trigger(Told(Gain("钱", 1), "甲"), Told(Gain("钱", 1), "乙")));
        run.Driver.AfterStep = () => Assert.Single(run.Driver.Widgets().OfType<StoryBox>());
        run.Click(nameof(NormalDialogPanel));
        Assert.True(run.Driver.Sees("乙"));

        run.Driver.AfterStep = null;
        run.Click(nameof(NormalDialogPanel));
        Assert.Empty(run.Driver.Widgets().OfType<StoryBox>());
    }

    [Fact]
    public void OneClickTooManyDoesNotAnswerTheWindowThatFollowsTheStory()
    {
        run.Start(Trigger(Pay(1), Told(Pay(1), "甲")));
        var button = run.Driver.Widgets().OfType<Button>().Single(button => button.Caption.Text == "继续").CanvasBounds.Center;
        run.Click("继续");

        run.Driver.ClickAt(button);
        run.Driver.ClickAt(button);
        Assert.True(run.Driver.IsOpen(EWindowId.GetPointPanel));

        run.Settle();
        run.Driver.ClickAt(button);
        Assert.False(run.Driver.IsOpen(EWindowId.GetPointPanel));
    }
}
