/*
 * Turns the command line into the three settings that a start needs, filling in a default for each
 * option left out.
 */
namespace Worldferry.Desktop;

public sealed record LaunchOptions(string DataFolder, int Seed, string Scene)
{
    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; CreateDataFolder makes
    /// it later.
    /// </summary>
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Worldferry");

    public static LaunchOptions Read(Options options)
    {
        var launch = new LaunchOptions(
            options.Text("--data-dir") ?? UsersDataFolder,
            options.Number("--seed", int.MinValue) ?? Random.Shared.Next(),
            options.Text("--scene") ?? WorldferryGame.FirstScene);
        // Has to follow every read, as it rejects whatever words they left behind.
        options.Finish();
        return WorldferryGame.SceneNames.Contains(launch.Scene)
            ? launch
            : throw new UsageException($"unknown scene {launch.Scene}; known: {string.Join(", ", WorldferryGame.SceneNames)}");
    }
}
