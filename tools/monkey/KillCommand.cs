/*
 * Fills a save by playing a few worlds, then repeatedly starts a child process that saves in a
 * loop, kills it after a random wait, and loads the folder again to compare the squad with the one
 * first saved. Run is the parent's side and SaveForever the child's; they meet through the data
 * folder and one line on standard output. A squad that differs ends the run with status 1.
 */
namespace Worldferry.Tools;

/// <summary>Kills a process that saves without pause, again and again, and loads what it leaves behind.</summary>
public static class KillCommand
{
    public const string VictimCommand = "save-forever";
    private const string Saving = "saving";
    private const int Worlds = 6;
    private const int LatestKillMs = 40;

    public static int Run(Options options)
    {
        int times = options.Number("--times", 1) ?? throw new UsageException("--times N is missing");
        options.Finish();

        using var data = new TemporaryFolder();
        using (var career = new Career(seed: 1, WorldRank.下位, data.Path))
        {
            for (int i = 0; i < Worlds; i++)
                career.PlayWorld();
            career.Save();
        }
        // The reference is itself read back through a load, so both sides of the later comparison
        // are made in the same way.
        string squad = LoadSquad(data.Path);
        int midWrite = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            KillWhileSaving(data.Path);
            // Looked for before LoadSquad starts another game on the same folder.
            midWrite += Directory.GetFiles(data.Path, "*.tmp").Length > 0 ? 1 : 0;
            if (LoadSquad(data.Path) == squad)
                continue;
            Console.Error.WriteLine($"the squad was lost at kill {kill}");
            return 1;
        }
        Console.WriteLine($"the save loaded after each of {times} kills, {midWrite} of them in the middle of a write");
        return 0;
    }

    /// <summary>What the killed process runs.</summary>
    public static int SaveForever(Options options)
    {
        using var driver = new Driver(dataFolder: options.Positional("the data folder")).StartGame(load: true);
        // The first click comes before the line is printed, so the parent's wait begins only once
        // saving is under way.
        driver.Click("保存");
        Console.WriteLine(Saving);
        while (true)
            driver.Click("保存");
    }

    private static void KillWhileSaving(string dataFolder)
    {
        using var victim = ChildProcess.Start(VictimCommand, dataFolder);
        // ReadLine gives null if the child ends without a word, so a failed start lands here too,
        // with its standard error as the message.
        if (victim.StandardOutput.ReadLine() != Saving)
            throw new StartException(victim.StandardError.ReadToEnd());
        // The upper bound is excluded, so the wait is 0 to 39 ms.
        Thread.Sleep(Random.Shared.Next(LatestKillMs));
        victim.Kill();
        // Kill does not wait for the end; until the process is gone it could still hold or change
        // files in the folder.
        victim.WaitForExit();
    }

    // Under another seed than the career's, so that a squad made afresh could not pass for the saved one.
    private static string LoadSquad(string dataFolder)
    {
        using var driver = new Driver(seed: 2, dataFolder: dataFolder).StartGame(load: true);
        return string.Join(' ',
            UnitManager.Instance.players.Select(player => $"{player.m_name}/{player.story.Sum(block => block.datas.Count)}"));
    }
}
