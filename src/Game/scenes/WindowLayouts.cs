/// <summary>The layout of every window, under the address that the window manager asks for.</summary>
public static class WindowLayouts
{
    /// <summary>
    /// Registers factories and builds nothing yet: a window comes into being when its factory is
    /// called. That is why the game can call this before any scene, and so any UIManager, exists. A
    /// new window needs its line here, or its address leads to no layout.
    /// </summary>
    public static void AddTo(Assets assets)
    {
        // The shell.
        Add<LoginPanel>();
        Add<MainPanel>();
        Add<SettingPanel>();
        Add<MessageUnEnterPanel>();
        Add<TransferPanel>();
        // Registered by hand, since its layout comes from a plain build method and not from a
        // window class; nameof gives the address "ADPanel".
        assets.AddTemplate(nameof(EWindowId.ADPanel), AdPanelLayout.Build);

        // World runs.
        Add<WorldSelectPanel>();
        Add<MainWorldPanel>();
        Add<VariableShowPanel>();
        Add<NormalDialogPanel>();
        Add<PlayerDialogEventPanel>();
        Add<EventLocationSelectPanel>();
        Add<EventSelectPanel>();
        Add<ResidentNodePanel>();
        Add<NewMapPanel>();
        Add<WorldEventSelectPanel>();
        Add<MapMovePanel>();
        Add<MapEnterPanel>();
        Add<ReadyFightPanel>();
        Add<FightDataPanel>();
        Add<GetItemPanel>();
        Add<GetPointPanel>();
        Add<WorldEndPanel>();

        // Characters, catalogue, simulator and talents.
        Add<PlayerInfoPanel>();
        Add<NewPlayerInfoPanel>();
        Add<PlayerIntroducePanel>();
        Add<SkillListPanel>();
        Add<AttributePanel>();
        Add<ImmortalInfoPanel>();
        Add<StoryPanel>();
        Add<SimulationBattlePanel>();
        Add<SimulationFightDataPanel>();
        Add<EndSimulationPanel>();
        Add<IllustratedSelectPanel>();
        Add<IllustratedPanel>();
        Add<LineageInfoPanel>();
        Add<ImmortalGongfaInfoPanel>();
        Add<ImmortalBreakthroughInfoNodePanel>();
        Add<SkillInfoPanel>();
        Add<GeneLockPanel>();
        Add<EquipmentInfoPanel>();
        Add<EnemyInfoPanel>();
        Add<TalentTreePanel>();

        // The address is the class's bare name, so Add<MainPanel>() registers "MainPanel", and
        // renaming a window class changes its address. Each call of the factory makes a new
        // window.
        void Add<T>() where T : BaseWindow, new() => assets.AddTemplate(typeof(T).Name, () => new T().Root);
    }
}
