public sealed partial class UnitManager
{
    private const float SuccessNoticeSeconds = 0.3f;
    private const string SaveFailed = "保存失败";

    public bool GameSave() => Announce(SaveDataManager.Instance.SaveToFile(0), "保存成功", SaveFailed);

    /// <summary>
    /// Empties the save file of every slot; the squad in play is not touched here.
    /// </summary>
    public void DeleteGameSave() => Announce(SaveDataManager.Instance.DeleteAllSaves(), "删除成功", "删除失败");

    /// <summary>
    /// Hands the result through, so GameSave can both show it and return it. Failures go through
    /// Warn, which stays up longer than the short success notice.
    /// </summary>
    private static bool Announce(bool succeeded, string success, string failure)
    {
        if (succeeded)
            UIManager.Instance.MessageNotice(success, SuccessNoticeSeconds);
        else
            SaveDataManager.Warn(failure);
        return succeeded;
    }

    private void LoadSquad(int saveSlot)
    {
        foreach (var data in SaveDataManager.Instance.GetSaveData(saveSlot).dataPlayers)
        {
            AddPlayer(data.ToPlayer(), Teams.Squad);
            Log.Info($"从存档中创建角色{data.m_name}");
        }
        if (players.Count > 0)
            return;
        Log.Info("存档中没有角色，可能是第一次启动游戏");
        CreatePlayers(FirstSquadSize);
        // Saved at once, so that the next start finds this squad. Only a failure is shown.
        if (!SaveDataManager.Instance.SaveToFile(0))
            SaveDataManager.Warn(SaveFailed);
    }
}
