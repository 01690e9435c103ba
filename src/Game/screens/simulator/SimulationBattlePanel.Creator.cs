public sealed partial class SimulationBattlePanel
{
    /// <summary>The index in <see cref="teams"/> of the side that gets the next character.</summary>
    public int nowTeam;

    /// <summary>
    /// Takes an index into teams, not a side's number, so the button of side 2 passes 1. The index
    /// is kept until AddPlayerToTeam reads it.
    /// </summary>
    public void OpenPlayerCreatePanelActive(int _nowTeam)
    {
        nowTeam = _nowTeam;
        playerCreatePanel.Active = true;
    }

    /// <summary>
    /// Both rows are set on each call, so the two kinds are never on show together. Grow later
    /// reads the same two flags to learn which kind was chosen.
    /// </summary>
    public void SelectPlayerType(PlayerType playerType) =>
        (lineageType.Active, immortalType.Active) = (playerType == PlayerType.原生, playerType == PlayerType.修真);

    public void SelectLineage() =>
        IllustratedPanel.Pick(IllustratedSelect.血统, id => lineageNode.Init(SOManager.Instance.lineages[id]));

    public void SelectGenelock() =>
        IllustratedPanel.Pick(IllustratedSelect.基因锁, id => geneLockNode.Init(PlayerInfoManager.Instance.initGeneLock[id]));

    public void SelectGongFa() =>
        IllustratedPanel.Pick(IllustratedSelect.修真功法, id => immortalGongfaInfoNode.Init(SOManager.Instance.gongfas[id]));

    /// <summary>
    /// The number is the index of an equipment node, which is also the slot that AddPlayerToTeam
    /// fills from it.
    /// </summary>
    public void selectEquipment(int n) =>
        IllustratedPanel.Pick(IllustratedSelect.装备, id => equipmentNodes[n].Init(EquipmentManager.Instance.equipments[id]));

    public void DeleteEqupment(int n) => equipmentNodes[n].Init(null);

    /// <summary>
    /// Builds the character on a pooled player and puts it in the chosen team. The creator stays
    /// open on failure, so the choice can be changed, and closes only on success.
    /// </summary>
    public void AddPlayerToTeam()
    {
        var player = ObjectPoolManager.Instance.playerPool.Get();
        // Grow changes the player itself, step by step, and may stop halfway. So it runs before
        // anything else is done with the player, and on failure the player goes back to the pool
        // without having joined a team.
        if (Grow(player) is { } unreachable)
        {
            ObjectPoolManager.Instance.playerPool.Release(player);
            UIManager.Instance.MessageNotice($"无法达到{unreachable}", NoticeSeconds);
            return;
        }
        for (int slot = 0; slot < equipmentNodes.Length; slot++)
            player.GetEquipment(equipmentNodes[slot].equipment, slot);
        player.RefreshLook();
        // The character waits detached and inactive; only a fight should bring it onto the field.
        player.Owner.SetParent(null);
        player.Owner.Active = false;
        teams[nowTeam].AddPlayer(player);
        playerCreatePanel.Active = false;
    }

    /// <summary>
    /// Gives each choice a starting value, since Grow takes the lineage, the method and the gene
    /// lock to be present and does not check them for null.
    /// </summary>
    protected override void Created()
    {
        lineageNode.Init(UnitManager.Instance.newNpcLineage);
        geneLockNode.Init(UnitManager.Instance.newNpcGeneLock);
        immortalGongfaInfoNode.Init(SOManager.Instance.gongfas[0]);
        immortalLevelDropdown.Options = [.. SOManager.Instance.immortals.Select(realm => realm.m_name)];
        // Starts on the last realm in the list. The options must be set first, as the index comes
        // from their count: 9 realms give 8.
        immortalLevelDropdown.Value = immortalLevelDropdown.Options.Count - 1;
    }

    /// <summary>Leads the character to what was chosen. Returns the name of what it cannot reach, or none.</summary>
    private string? Grow(Player player)
    {
        // The visible row decides the path, so a lineage left over in a hidden row is ignored.
        if (lineageType.Active && !player.TryGrowInto(lineageNode.lineage!))
            return lineageNode.lineage!.m_name;
        // The caption is the chosen realm's m_name, which is what TryCultivateTo compares against.
        if (immortalType.Active && !player.TryCultivateTo(immortalLevelDropdown.Caption, immortalGongfaInfoNode.immortalGongFa!))
            return immortalLevelDropdown.Caption;
        // The gene lock is the last step for both kinds, and null here means that everything
        // chosen was reached.
        return player.TryOpenUpTo(geneLockNode.geneLock!) ? null : geneLockNode.geneLock!.m_name;
    }
}
