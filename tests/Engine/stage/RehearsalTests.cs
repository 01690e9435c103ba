/// <summary>What a window draws unseen, ahead of its first showing, as the game's window does behind the title.</summary>
public sealed class RehearsalTests() : StageTest(adjust: host => host with { RehearsesWindows = true })
{
    // The tests draw the stage onto this themselves, because a rehearsal moves on when the stage
    // is drawn and not by stepping alone.
    private readonly PixelSurface surface = new(108, 192);
    // Holds the widgets made by Window, so a test can tell whether a factory ran and what became
    // of its window.
    private readonly List<Widget> built = [];

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ARehearsalIsDrawnAndThrownAwayAndOneThatCannotBeBuiltOrHasNothingToDrawStillCompletes()
    {
        var stage = driver.Stage;
        Task[] rehearsals =
        [
            stage.Rehearse(() => throw new FormatException("no such window")),
            stage.Rehearse(() => new SceneObject()),
            stage.Rehearse(Window),
        ];
        // The first builder's exception does not come out of Draw; the next Step raises it as a
        // DriverException. The second draw and step then let the remaining rehearsals finish.
        surface.Draw(stage);
        Assert.Contains("no such window", Assert.Throws<DriverException>(() => driver.Step()).Message);
        surface.Draw(stage);
        driver.Step();

        Assert.All(rehearsals, task => Assert.True(task.IsCompletedSuccessfully));
        Assert.Single(driver.Logged, line => line.Kind == LogKind.Exception);
        Assert.False(stage.IsPreparing);
        Assert.True(built.Single().IsDestroyed);
    }

    [Fact]
    public void LeavingTheSceneDropsTheRehearsalUnderWayAndThoseWaiting()
    {
        var stage = driver.Stage;
        stage.AddScene("next", () => { });
        Task[] rehearsals = [stage.Rehearse(Window), stage.Rehearse(Window)];
        driver.Step();
        // Past the frame's time, so that one piece alone is drawn.
        Thread.Sleep(20);
        surface.Draw(stage);
        // Window holds two labels, so after one drawn piece the rehearsal is still under way.
        Assert.False(rehearsals[0].IsCompleted);

        stage.LoadScene("next");
        driver.Step();

        // Dropped rehearsals complete successfully, so code awaiting them goes on. Single also
        // proves that the second factory was never called.
        Assert.All(rehearsals, task => Assert.True(task.IsCompletedSuccessfully));
        Assert.Equal((false, true), (stage.IsPreparing, built.Single().IsDestroyed));
    }

    private SceneObject Window()
    {
        var window = new Widget();
        window.Add([new Label("甲", Styles.Body), new Label("乙", Styles.Body)]);
        built.Add(window);
        return window;
    }
}
