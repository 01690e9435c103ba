public sealed partial class UnitManager
{
    /// <summary>
    /// Fills the squad through CreatePlayers, so each member also triggers OnSpawn.
    /// </summary>
    private void LoadSquad(int saveSlot) => CreatePlayers(FirstSquadSize);
}
