/*
 * Plays one game per seed, in which stretches of random actions alternate with an AutoPlayer's
 * return to the main menu until the number of actions is reached. A StoryWatchdog hangs on the
 * driver's AfterStep hook, and what it throws ends that seed as a failure.
 */
namespace Worldferry.Tools;

/// <summary>Abuses the game with random input, and checks now and then that a player could still find the way home.</summary>
public static class MonkeyCommand
{
    private const int MostActionsBetweenReturns = 1500;

    public static int Run(Options options)
    {
        var (first, last) = options.Seeds();
        int actions = options.Number("--actions", 1) ?? throw new UsageException("--actions N is missing");
        options.Finish();

        // Both ends belong to the range: seeds 3 to 5 make 5 - 3 + 1 = 3 games. Count goes through
        // them all, even after a failure.
        int failures = Enumerable.Range(first, last - first + 1).Count(seed => !Survives(seed, actions));
        return failures == 0 ? 0 : 1;
    }

    private static bool Survives(int seed, int actions)
    {
        using var driver = new Driver(seed: seed).StartGame();
        var (monkey, player, watchdog) = (new Monkey(driver, seed), new AutoPlayer(driver, seed), new StoryWatchdog(driver));
        // A generator of its own, so that drawing the stretches does not shift the monkey's
        // choices.
        var stretches = new Random(seed);
        driver.AfterStep = watchdog.Check;
        int done = 0;
        try
        {
            while (done < actions)
            {
                // A stretch has 1 to 1499 actions, and Min cuts the last one short.
                for (int end = Math.Min(actions, done + stretches.Next(1, MostActionsBetweenReturns)); done < end; done++)
                    monkey.Act();
                player.ReturnToMainMenu();
            }
        }
        catch (Exception failure) when (failure is StallException or DriverException)
        {
            driver.ReportFailure(seed, $"after {done} actions: {failure.Message}");
            return false;
        }
        Console.WriteLine($"seed {seed}: {done} actions through {watchdog.WorldsEntered} worlds "
            + $"and {watchdog.WindowsSeen.Count} kinds of window");
        return true;
    }
}
