/// <summary>
/// The first sights that the game prepares while it loads, so that none of them holds up a frame when the player meets
/// it. The title comes up once they are done. The menu keeps its own pictures ready where it is built.
/// </summary>
public static class FirstSights
{
    /// <summary>Everything but the windows, which are rehearsed one by one as they load.</summary>
    public static void PrepareWhileLoading()
    {
        var content = GameContent.Current;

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
        Dice.Aside(() => characters.Release(characters.Get()));
    }

    /// <summary>A window drawn once unseen, so that its first opening finds its letters and its kinds of drawing.</summary>
    public static Task Rehearse(Template window) => Stage.Current.Rehearse(window);
}
