/*
 * Follows a squad from recruiting to exile and pictures the windows about its members. Characters
 * sets the order: GrowSquad gives the members a past, then Sheets, Cultivation and GenderedSheets
 * each open members from the roster and come back to it. The order matters, because Cultivation
 * gives its member LongName, by which the later steps avoid or find that member. The exile comes
 * last, as it empties the roster.
 */
namespace Worldferry.Tools;

public sealed partial class Tour
{
    /// <summary>
    /// Typed in by Cultivation, and afterwards the mark by which Characters knows that member.
    /// </summary>
    private const string LongName = "<color=#ff0000>乘着夜航船一路向北却始终没有靠岸的那位轮回者</color>";

    private void Characters()
    {
        using var driver = new Driver().StartGame();
        var squad = UnitManager.Instance.players;
        driver.Click("招募");
        Shot(driver, EWindowId.NewPlayerInfoPanel, "untouched");
        // True ranks above false, so this picks the first cultivator on offer, or simply the first
        // candidate if there is none.
        driver.Click(driver.Views<PlayerSelectedNode>().MaxBy(node => node.m_player.playerType == PlayerType.修真)!);
        driver.Wheel(Canvas.Extent / 2, 20);
        Shot(driver, EWindowId.NewPlayerInfoPanel);
        driver.Click("详情", driver.Window<NewPlayerInfoPanel>().unselect[0].Root);
        Shot(driver, EWindowId.PlayerIntroducePanel, "new");
        CloseWindows(driver, 2);

        GrowSquad(driver);
        // Who survives is up to the fights, and the cultivation sheet needs a cultivator.
        if (squad.TrueForAll(member => member.playerType == PlayerType.原生))
            squad[^1].TryCultivateTo(UnitManager.Instance.newNpcImmortal.next!.m_name, SOManager.Instance.gongfas[0]);
        driver.Click("队伍");
        Shot(driver, EWindowId.PlayerInfoPanel);
        // The round counts first and the lineage's rank only breaks a tie: (3, 1) comes before (2,
        // 5).
        Sheets(driver, squad.MaxBy(member => (member.round, member.lineage.rank))!);
        Cultivation(driver, squad.Find(member => member.playerType == PlayerType.修真)!);
        // Leaves the renamed member alone, since this step changes gender and school for good.
        GenderedSheets(driver, squad.Find(member => member.m_name != LongName)!);

        driver.Click("放逐", driver.Window<PlayerInfoPanel>().nodes.Find(row => row.m_player.m_name == LongName)!.Root);
        Shot(driver, EWindowId.PlayerInfoPanel, "exile");
        // Confirms the exile opened above, then goes on as long as another exile button can be
        // clicked.
        do
            driver.Click("确定放逐");
        while (driver.TryClick("放逐"));
        Shot(driver, EWindowId.PlayerInfoPanel, "empty");
    }

    /// <summary>Two worlds, with enough test points to live through them, make for a squad with a past.</summary>
    private static void GrowSquad(Driver driver)
    {
        var player = new AutoPlayer(driver, seed: 1);
        foreach (var tier in new[] { WorldRank.下位, WorldRank.中位 })
        {
            player.GiveTestPoints(times: 2);
            player.SetOut(world => world.rank == tier);
            // The list would collect the lengths of the fights, which nothing here reads.
            player.PlayOut([]);
        }
    }

    private static void CloseWindows(Driver driver, int count)
    {
        for (int i = 0; i < count; i++)
            driver.Click(CloseButton.Id);
    }

    /// <summary>
    /// The roster must be the window in front, and the member must have a row in it.
    /// </summary>
    private static PlayerIntroducePanel OpenSheet(Driver driver, Player member)
    {
        driver.Click(driver.Window<PlayerInfoPanel>().nodes.Find(row => row.m_player == member)!);
        return driver.Window<PlayerIntroducePanel>();
    }

    private void Sheets(Driver driver, Player native)
    {
        var sheet = OpenSheet(driver, native);
        Shot(driver, EWindowId.PlayerIntroducePanel);
        driver.Click(sheet.equipmentNodes[^1]);
        Shot(driver, EWindowId.PlayerIntroducePanel, "slot");
        driver.ClickAt(Canvas.Extent / 2);

        foreach (var (button, window) in new[] { ("技能", EWindowId.SkillListPanel), ("属性", EWindowId.AttributePanel) })
        {
            driver.Click(button);
            Shot(driver, window);
            driver.Click(CloseButton.Id);
        }

        driver.Click("生平");
        Shot(driver, EWindowId.StoryPanel);
        driver.Click(driver.Window<StoryPanel>().topImage[1]);
        Shot(driver, EWindowId.StoryPanel, "world");
        driver.Click(driver.Window<StoryPanel>().topImage[2]);
        Shot(driver, EWindowId.StoryPanel, "interlude");
        driver.Click("下一页");
        Shot(driver, EWindowId.StoryPanel, "paged");
        CloseWindows(driver, 2);
    }

    /// <summary>
    /// A woman's and a man's sheet for each lineage and each school whose figure is drawn for both genders, the schools
    /// at 金丹, so that a figure which reads as one gender only shows beside its counterpart.
    /// </summary>
    private void GenderedSheets(Driver driver, Player member)
    {
        var catalogue = SOManager.Instance;
        // Until the notice of the empty name has gone from the sheet.
        driver.Wait(3);
        // Only borrowed for the lineage figures; both are put back before the schools' turn.
        var (type, lineage) = (member.playerType, member.lineage);
        member.playerType = PlayerType.原生;
        foreach (var each in catalogue.lineages.Values.OrderBy(each => each.id).Where(each => HasCounterpart(each.playerImage)))
        {
            member.lineage = each;
            BothGenders(driver, member, each.playerImage!);
        }
        (member.playerType, member.lineage) = (type, lineage);

        var realm = catalogue.IntToImoortals.Values.Where(realm => realm.level == ImmortalLevvel.金丹).MinBy(realm => realm.id)!;
        // One method stands for its whole school, since the figure belongs to the type.
        foreach (var method in catalogue.gongfas.DistinctBy(method => method.m_type)
            .Where(method => HasCounterpart(method.m_type.playerImage[(int)ImmortalLevvel.金丹])))
        {
            // Stops the tour here, as the sheet would otherwise show another figure than the
            // picture's name says.
            if (!member.TryCultivateTo(realm.m_name, method))
                throw new DriverException($"{member.m_name} could not reach {realm.m_name} in {method.m_type.m_name}");
            BothGenders(driver, member, method.m_type.playerImage[(int)ImmortalLevvel.金丹]!);
        }
    }

    /// <summary>
    /// A figure counts as drawn for both genders if the lookup gives another sprite for at least
    /// one of them. Null never counts, which the callers rely on when they pass the figure on.
    /// </summary>
    private static bool HasCounterpart(Sprite? figure) =>
        figure != null && new[] { FigureGender.Female, FigureGender.Male }.Any(gender =>
            GenderedFigures.For(figure, gender, Stage.Current.Assets.Folder) != figure);

    /// <summary>The sheet of the member as a woman and as a man, named after the figure it shows.</summary>
    private void BothGenders(Driver driver, Player member, Sprite figure)
    {
        string name = Path.GetFileNameWithoutExtension(figure.Name);
        foreach (var (variant, gender) in new[] { ("woman", FigureGender.Female), ("man", FigureGender.Male) })
        {
            member.gender = PlayerInfoManager.Instance.allGender.Find(record => record.trueGender == gender)!;
            // The look has to follow the new gender before the sheet is opened, and the sheet is
            // opened afresh for each gender.
            member.RefreshLook();
            OpenSheet(driver, member);
            Shot(driver, EWindowId.PlayerIntroducePanel, $"{variant}-{name}");
            driver.Click(CloseButton.Id);
        }
    }

    private void Cultivation(Driver driver, Player cultivator)
    {
        var sheet = OpenSheet(driver, cultivator);
        driver.Click(sheet.inputName);
        driver.Type("", Key.SelectAll, Key.Backspace);
        driver.Type(LongName);
        // Selects the last four characters, so that the picture shows a selection in the field;
        // the step after it lets the field take in the keys.
        for (int i = 0; i < 4; i++)
            driver.Input.PressKey(Key.Left, shift: true);
        driver.Step();
        Shot(driver, EWindowId.PlayerIntroducePanel, "renaming");
        // End moves the caret to the end of the text before Enter confirms the name.
        driver.Type("", Key.End, Key.Enter);
        Shot(driver, EWindowId.PlayerIntroducePanel, "cultivator");
        driver.Click(sheet.inputName);
        // Enters an empty name to bring up the notice. Characters later looks for LongName, so the
        // member must still bear it after this.
        driver.Type("", Key.SelectAll, Key.Backspace, Key.Enter);
        // Until the notice has unfolded.
        driver.Wait(0.4f);
        Shot(driver, EWindowId.PlayerIntroducePanel, "unnamed");
        driver.Click(sheet.immortalNode);
        Shot(driver, EWindowId.ImmortalInfoPanel);
        // Closes the realm window and the sheet, so the roster is in front for the last picture
        // and for the next OpenSheet.
        CloseWindows(driver, 2);
        Shot(driver, EWindowId.PlayerInfoPanel, "renamed");
    }
}
