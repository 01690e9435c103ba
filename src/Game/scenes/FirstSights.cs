/// <summary>
/// The first sights that the game prepares, so that none of them holds up a frame when the player meets it. The title
/// does not wait for them: they are prepared behind it, a piece a frame, in the order in which a player meets them, and
/// its buttons come up once they are done.
/// </summary>
public static class FirstSights
{
    private static readonly EWindowId[] Earliest = [EWindowId.SettingPanel, EWindowId.WorldSelectPanel, EWindowId.MainPanel];

    public static void PrepareBehindTheTitle()
    {
        var (stage, content) = (Stage.Current, GameContent.Current);

        // The deck: the squad comes back to it after every world, often straight from the last blow of a lost fight.
        content.Grounds[0].KeepReady();

        // The first save. Most of a save is the worlds that the life stories name, written out in full: working out the
        // save's types and writing one world, which nothing changes, clears that path, on another thread.
        var world = content.All<World>().FirstOrDefault();
        Task.Run(() =>
        {
            SaveJson.Prepare<List<PlayerSaveData>>();
            _ = SaveJson.Write(world);
        });

        // The first character made costs many times what the next does: one is made and put back, with dice of its own.
        var characters = ObjectPoolManager.Instance.playerPool;
        stage.Prepare(() => Dice.Aside(() => characters.Release(characters.Get())));

        // Every window, drawn once unseen as it is built, so that its letters, its kinds of drawing and its pictures are
        // there when it opens; the choice of worlds with offers in it, as its first opening shows them. The settings and
        // the choice of worlds come first: a player reaches them from the first menu, and unprepared they are the first
        // openings that hold up frames the longest.
        var windows = UIManager.Instance;
        foreach (var id in Earliest.Union(windows.Registered).Where(id => id != EWindowId.LoginPanel))
            windows.Rehearse(id, Filling(id));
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
