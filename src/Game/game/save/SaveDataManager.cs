/// <summary>The save file. Nothing here ever writes over a file that it did not fully understand before a copy is safe.</summary>
public sealed class SaveDataManager : SingletonR<SaveDataManager>
{
    public const string SAVE_FILE_NAME = "GameSave.json";

    private const float LongNoticeSeconds = 4;

    public List<PlayerSaveData> gameSaves = [];

    /// <summary>
    /// True while the file holds something that memory has lost and no copy of it exists. Write
    /// refuses to replace the file until a copy succeeds.
    /// </summary>
    private bool mustKeepFile;

    private SaveDataManager() => Log.Info($"存档路径：{Store.PathOf(SAVE_FILE_NAME)}");

    private static SaveGameStore Store => Stage.Current.SaveGames;

    /// <summary>Shows bad news for long enough to read it, whatever the game speed.</summary>
    public static void Warn(string text) => UIManager.Instance.MessageNotice(text, LongNoticeSeconds * Math.Max(1, Time.Scale));

    public void LoadFromFile()
    {
        Log.Info("加载存档中...");
        var read = Store.Load<List<PlayerSaveData>>(SAVE_FILE_NAME);
        var repair = new SaveRepair();
        bool isUsable = read != null && repair.TryRepair(read);
        gameSaves = isUsable ? read! : [];

        // A file that merely lost one unknown skill is usable but changed, so it is copied as
        // well. A missing file needs neither copy nor warning.
        mustKeepFile = Store.Exists(SAVE_FILE_NAME) && (!isUsable || repair.ChangedAnything);
        // KeepFile runs while the message is put together, so this line also makes the copy and
        // updates mustKeepFile.
        if (mustKeepFile)
            Warn((isUsable ? "存档中有内容已失效" : "存档无法读取") + (KeepFile() is { } kept ? $"\n原文件已另存为\n{kept}" : "\n原文件无法备份，不会被覆盖"));

        if (gameSaves.Count > 0)
            return;
        Log.Warning("没有对应槽位的存档，可能是第一次启动。创建一个新存档...");
        gameSaves.Add(new PlayerSaveData());
    }

    /// <returns>Whether the file was written.</returns>
    public bool SaveToFile(int saveSlot)
    {
        // Any number past the end means one new slot: with 1 slot, 5 becomes 1, which equals Count
        // and appends. A negative number becomes 0.
        int slot = Math.Clamp(saveSlot, 0, gameSaves.Count);
        if (slot == gameSaves.Count)
        {
            Log.Warning($"存档槽位{slot}为空。创建一个新存档...");
            gameSaves.Add(new PlayerSaveData());
        }
        gameSaves[slot].Updates();
        return Write(gameSaves);
    }

    /// <summary>
    /// Works on a copy of the list, so gameSaves keeps the old slot if writing fails. The slot must
    /// exist, or the indexer throws.
    /// </summary>
    public bool DeleteSave(int saveSlot) => Write(new List<PlayerSaveData>(gameSaves) { [saveSlot] = new PlayerSaveData() });

    /// <summary>
    /// Leaves no slots behind; the next SaveToFile clamps to 0 and appends a fresh one.
    /// </summary>
    public bool DeleteAllSaves() => Write([]);

    public PlayerSaveData GetSaveData(int saveSlot) => gameSaves[saveSlot];

    private bool Write(List<PlayerSaveData> slots)
    {
        // Tries the copy again if it failed on loading, and gives up before touching the file if
        // it fails once more.
        if (mustKeepFile && Store.Exists(SAVE_FILE_NAME) && KeepFile() == null)
            return false;
        if (!Store.Save(SAVE_FILE_NAME, slots))
            return false;
        (gameSaves, mustKeepFile) = (slots, false);
        return true;
    }

    private string? KeepFile()
    {
        string? kept = Store.Keep(SAVE_FILE_NAME);
        mustKeepFile = kept == null;
        return kept;
    }
}
