/// <summary>The character sheet: one character in full, to be renamed, relieved of an item or read about.</summary>
public sealed partial class PlayerIntroducePanel() : BaseWindow(WindowType.Pop)
{
    /// <summary>The mortal stage has a higher id, and does not yet look like its school.</summary>
    private const int LastIllustratedStageId = 98;

    private const float NoticeSeconds = 2;

    public Player player = null!;
    public int equipmentID;

    public static void Open(Player player) => UIManager.Open<PlayerIntroducePanel>(panel => panel.SetInfo(player));

    public void SetInfo(Player _player)
    {
        player = _player;
        m_name.Text = inputName.Text = player.m_name;
        (gender.Text, nature.Text) = (player.gender.m_name, player.nature.m_name);
        ShowPath();
        geneLock.Init(player.geneLock);
        RefreshAttribute();
        foreach (var node in equipmentNodes)
            node.Init(player.equipmentList[node.idInPlayerIntroduce]);
        decisions.Show(player);
    }

    public void RefreshAttribute() => points.Show(player, pointOnlyBasic.IsOn);

    public void ChangeName()
    {
        // A character without a name would leave a blank on its sheet, its row and over its figure.
        if (string.IsNullOrWhiteSpace(inputName.Text))
        {
            inputName.Text = player.m_name;
            Say("名字不能为空，已保留原名");
            return;
        }
        m_name.Text = player.nameText.Text = player.m_name = inputName.Text;
        // The list that the sheet was opened from lies beneath it, and would go on showing the old name.
        UIManager.Find<PlayerInfoPanel>()?.RefreshAllPlayers();
        UIManager.Find<NewPlayerInfoPanel>()?.ChangeSelectedPlayer();
        UIManager.Find<SimulationBattlePanel>()?.RefreshCharacters();
    }

    /// <summary>Told by the name field when it left out characters that the face has no glyphs for, such as emoji.</summary>
    public void RefuseCharacters() => Say("名字里不能有表情符号等无法显示的字符");

    public void OpenEquipmentSelectPanel(int _equipmentID)
    {
        equipmentID = _equipmentID;
        equipmentSelectPanel.Active = true;
        // An empty slot has nothing to show or to take off.
        showItem.IsDisabled = takeOff.IsDisabled = player.equipmentList[equipmentID] == null;
        var slot = equipmentSelectPanel.FromCanvas(equipmentNodes[equipmentID].Root.CanvasBounds.Center);
        equipmentSelectList.LocalPosition = slot - new Vector2(equipmentSelectList.Size.X / 2, 0);
    }

    public void OpenEquipmentPanel()
    {
        equipmentNodes[equipmentID].OpenEquipmentInfoPanel();
        equipmentSelectPanel.Active = false;
    }

    public void RemoveEquipment()
    {
        player.DelEquipment(equipmentID);
        equipmentNodes[equipmentID].Init(null);
        // The item's points leave with it, and the gauges would otherwise go on counting them.
        RefreshAttribute();
        equipmentSelectPanel.Active = false;
        UIManager.Find<PlayerInfoPanel>()?.RefreshAllPlayers();
    }

    public void OpenStoryPanel() => UIManager.Open<StoryPanel>(panel => panel.Init(player));

    public void OpenSkillListPanel() => UIManager.Open<SkillListPanel>(panel => panel.Init(player));

    public void OpenAttributePanel() => UIManager.Open<AttributePanel>(panel => panel.Init(player));

    // Long enough to read at any game speed.
    private static void Say(string words) => UIManager.Instance.MessageNotice(words, NoticeSeconds * Math.Max(1, Time.Scale));

    /// <summary>Shows the character's lineage or cultivation, and the picture that goes with it.</summary>
    private void ShowPath()
    {
        bool cultivates = player.playerType == PlayerType.修真;
        var illustration = !cultivates ? player.lineage.LH
            : player.immortal!.id <= LastIllustratedStageId ? player.immortalGongFa!.m_type.LH : null;
        showcase.Show(player.InOwnLook(illustration), PlayerImageNode.BackdropOf(player));
        imageNode.Init(player);
        imageNode.Active = illustration == null;

        (immortalNode.Active, lineageNode.Active) = (cultivates, !cultivates);
        if (cultivates)
            immortalNode.Init(player);
        else
            lineageNode.Init(player.lineage);
    }
}
