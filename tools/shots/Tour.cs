/*
 * Walk runs the legs one after another, or a single one chosen by name, and gathers what went
 * wrong in Problems instead of stopping at the first failed leg. Legs reach their windows through
 * a Driver and call Shot, which saves the picture, records its name in Pictured and audits the
 * layout. Walk compares Pictured with the window ids at the end, so it must come after the legs.
 */
namespace Worldferry.Tools;

/// <summary>Reaches every window by real clicks, takes its picture and audits its layout.</summary>
public sealed partial class Tour(string folder, int width, int height)
{
    public List<string> Problems { get; } = [];
    public HashSet<string> Pictured { get; } = [];

    /// <summary>
    /// A property, because a field initializer may not refer to instance methods.
    /// </summary>
    private Dictionary<string, Action> Legs => new()
    {
        ["login"] = Login,
        ["shell"] = Shell,
        ["saving"] = Saving,
        ["video"] = RewardVideo,
        ["ads"] = Ads,
        ["goods"] = Goods,
        ["prototypes"] = Prototypes,
        ["menu"] = MainMenu,
        ["worlds"] = () => Worlds(squadSize: 5, variant: null),
        ["crowd"] = () => Worlds(squadSize: FullSquad, variant: "crowd"),
        ["every-world"] = EveryWorld,
        ["art"] = ContactSheets,
        ["catalogue"] = CatalogueAndTalents,
        ["characters"] = Characters,
        ["simulator"] = Simulator,
    };

    public void Walk(string? only = null)
    {
        if (only != null && !Legs.ContainsKey(only))
            throw new UsageException($"--only takes one of {string.Join(", ", Legs.Keys)}");
        foreach (var (name, leg) in Legs.Where(leg => only == null || leg.Key == only))
        {
            // A driver failure or a stall ends only its own leg; other exceptions leave Walk.
            try
            {
                leg();
            }
            catch (Exception failure) when (failure is DriverException or StallException)
            {
                Problems.Add($"{name}: {failure.Message}");
            }
        }
        // Names with a variant don't count here, so each window needs one picture under its bare
        // id. A single leg can't reach them all, so the check is skipped for it.
        if (only == null)
            Problems.AddRange(Enum.GetNames<EWindowId>().Except(Pictured).Select(window => $"{window}: no leg took its picture"));
        CrowdSheet();
    }

    /// <param name="variant">Tells further pictures of one window apart.</param>
    private void Shot(Driver driver, EWindowId id, string? variant = null)
    {
        if (!driver.IsOpen(id))
            throw new DriverException($"{id} did not open");
        Shot(driver, variant == null ? $"{id}" : $"{id}-{variant}", UIManager.Instance.GetWindow(id)!.Root);
    }

    private void Shot(Driver driver, string name, Widget audited)
    {
        // Off the canvas, so that nothing is pictured as hovered.
        driver.Input.Move(-Vector2.One);
        // The step lets the moved pointer take effect before the screenshot.
        driver.Step();
        driver.Screenshot(Path.Combine(folder, name + ".png"), width, height);
        Pictured.Add(name);
        Problems.AddRange(LayoutAudit.Inspect(driver, audited).Distinct().Select(problem => $"{name}: {problem}"));
    }
}
