/// <summary>One member of the squad in the roster.</summary>
public sealed partial class PlayerInfoNode : View
{
    /// <summary>
    /// Null until SetInfo runs; both click handlers rely on it.
    /// </summary>
    public Player m_player = null!;

    public void SetInfo(Player player)
    {
        m_player = player;
        m_name.Text = player.m_name;
        imageNode.Init(player);
        round.Text = $"场次:{player.round}";
        (gender.Text, nature.Text) = (player.gender.m_name, player.nature.m_name);

        // A cultivator has the gongfa's name and icon in the lineage's place, without a rank, and
        // must therefore have a gongfa; anyone else must have a lineage.
        bool cultivates = player.playerType == PlayerType.修真;
        lineage.Text = cultivates ? player.immortalGongFa!.m_name : player.lineage.m_name;
        lineageImage.Show(cultivates ? player.immortalGongFa!.sprite : player.lineage.sprite,
            cultivates ? null : player.lineage.rank);
        geneLock.Text = player.geneLock.m_name;
        geneLockImage.Show(player.geneLock.sprite);
        for (int slot = 0; slot < equipmentImage.Length; slot++)
            equipmentImage[slot].ShowItem(player.equipmentList[slot]);
    }

    /// <summary>
    /// Nobody is banished yet: the roster window is asked to open its confirmation. If that window
    /// is not found, the click does nothing.
    /// </summary>
    public void KillMe() => UIManager.Find<PlayerInfoPanel>()?.OpenKillMe(this);

    public void ShowPlayerInfo() => PlayerIntroducePanel.Open(m_player);
}
