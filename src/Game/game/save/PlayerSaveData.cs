/// <summary>One save slot. Its public fields, in their order, are the file format.</summary>
public sealed class PlayerSaveData
{
    public string? saveName;
    public string firstSaveTime = Now(), lastSaveTime = Now();
    public float talentPoint;
    public List<PlayerData> dataPlayers = [];

    /// <summary>Takes the living squad as it is now; the dead and the candidates are not saved.</summary>
    public void Updates()
    {
        lastSaveTime = Now();
        dataPlayers = UnitManager.Instance.players.ConvertAll(player => new PlayerData(player));
        Log.Info($"更新存档：创建日期：{firstSaveTime} 更新日期：{lastSaveTime}");
    }

    private static string Now() => Stage.Current.Host.Now().ToString();
}
