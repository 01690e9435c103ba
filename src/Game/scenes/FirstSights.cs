/// <summary>
/// The first sights that the game prepares, so that none of them holds up a frame when the player meets it. The title
/// does not wait for them: they are prepared behind it, a piece a frame, in the order in which a player meets them.
/// Its ways into the game wait only for what they lead to at once; the rest goes on being prepared behind them.
/// </summary>
public static class FirstSights
{
    // What the ways into the game lead to at once: the menu, with a squad on it, and the settings.
    private static readonly EWindowId[] MetFirst = [EWindowId.SettingPanel, EWindowId.MainPanel];

    // Then the way that a new player is sent: the choice of worlds, the menu's main door, which unprepared is the opening
    // that holds up frames the longest, and what a world shows first, in that order.
    private static readonly EWindowId[] MetNext =
    [
        EWindowId.WorldSelectPanel, EWindowId.MainWorldPanel, EWindowId.NormalDialogPanel, EWindowId.PlayerDialogEventPanel,
        EWindowId.MapMovePanel, EWindowId.MapEnterPanel,
    ];

    /// <returns>
    /// What the ways into the game lead to at once, each done when it is prepared: the menu and the settings, and the
    /// first character made. The first save, prepared on another thread in a moment, is not waited for, so that the
    /// same inputs still give the same game.
    /// </returns>
    public static Task[] PrepareBehindTheTitle()
    {
        var (stage, content) = (Stage.Current, GameContent.Current);

        // The deck: the squad comes back to it after every world, often straight from the last blow of a lost fight.
        content.Grounds[0].KeepReady();

        // The first save, which a load that finds nobody to load writes at once. Most of a save is the worlds that the
        // life stories name, written out in full: working out the save's types and writing one world, which nothing
        // changes, clears that path, on another thread.
        var world = content.All<World>().FirstOrDefault();
        Task.Run(() =>
        {
            SaveJson.Prepare<List<PlayerSaveData>>();
            _ = SaveJson.Write(world);
        });

        // The first character made costs many times what the next does: one is made and put back, with dice of its own.
        var characters = ObjectPoolManager.Instance.playerPool;
        var character = stage.Prepare(() => Dice.Aside(() => characters.Release(characters.Get())));

        // Every window, drawn once unseen as it is built, so that its letters, its kinds of drawing and its pictures are
        // there when it opens; the choice of worlds with offers in it, as its first opening shows them.
        var windows = UIManager.Instance;
        var first = MetFirst.Select(id => windows.Rehearse(id, Filling(id))).ToArray();
        foreach (var id in MetNext.Union(windows.Registered).Except(MetFirst).Where(id => id != EWindowId.LoginPanel))
            windows.Rehearse(id, Filling(id));
        return [character, .. first];
    }

    private static Action<BaseWindow>? Filling(EWindowId id) => id switch
    {
        EWindowId.WorldSelectPanel => window => OfferWorlds((WorldSelectPanel)window),
        _ => null,
    };

    // Three worlds on offer, and one of them opened to be entered: their names and stories. Not their pictures, which
    // would be kept for worlds that the player is not offered.
    private static void OfferWorlds(WorldSelectPanel worlds)
    {
        Dice.Aside(worlds.Refresh);
        worlds.OpenWorldEnter(0);
        foreach (var picture in worlds.Owner.Tree().OfType<Image>())
            picture.Sprite = null;
    }
}
