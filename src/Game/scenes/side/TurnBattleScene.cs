/// <summary>
/// Sets up a small battle between two teams and shows its progress. Each entry of the unit table
/// becomes a card carrying its own PlayerBattleController, and the BattleManager receives the
/// column of cards as the parent of its units. A coroutine on the manager keeps the heading in step
/// with the current turn.
/// </summary>
public static class TurnBattleScene
{
    public const string Name = "TurnBattle";

    /// <summary>
    /// Teams count from 0 here and from 1 on the cards: team 0 is shown as "1 队".
    /// </summary>
    private static readonly (string Name, int Team, int ActionPoints)[] Units =
        [("艄公", 0, 3), ("掌灯人", 0, 5), ("水鬼", 1, 4), ("雾中客", 1, 6)];

    public static void Build()
    {
        var units = new Column(16) { Units.Select(Unit) };
        var turn = new Label("", Styles.Heading) { TextAlign = Align.Center };
        var sheet = SideScene.Show(new Sheet("回合制原型", onClose: SideScene.Quit)
        {
            turn,
            units,
            new Label("每回合开始时行动点加一，偶数回合结束时减一。", Styles.Quiet) { TextAlign = Align.Center },
        });
        // The cards and their controllers already exist when the manager is attached.
        var manager = sheet.Attach(new BattleManager { mTimeEachTurn = 1.5f, mUnitsParentTransform = units });
        manager.Run(ShowTurns(manager, turn));
    }

    private static Widget Unit((string Name, int Team, int ActionPoints) unit)
    {
        var color = unit.Team == 0 ? Palette.Mana : Palette.Danger;
        var pips = new Row(16) { Anchor = Anchor.Right, Width = 400 };
        var card =
            new Card { new Label($"{unit.Name}（{unit.Team + 1} 队）", Styles.Strong), pips }.Skinned(Skins.Tinted(color), 24);
        // The controller gets the empty row as the place for its action points and a factory for a
        // single pip, so the card itself adds none.
        card.Attach(new PlayerBattleController
        {
            mTeamIdentity = unit.Team,
            mActionPointMax = unit.ActionPoints,
            mAPSpawn = pips,
            mAPTemplate = () => new Widget { Width = 40, Height = 40, Skin = Skins.Gold with { Radius = 20 } },
        });
        return card;
    }

    private static IEnumerator<Wait> ShowTurns(BattleManager manager, Label label)
    {
        while (true)
        {
            // Remembers the turn on display, so the wait ends as soon as the manager's turn
            // differs. Should the turn move from 2 to 4 between two checks, the label goes
            // straight to 4. Turn 0 is the time before the battle.
            int shown = manager.mCurrentTurn;
            label.Text = shown == 0 ? "即将开战" : $"第 {shown} 回合";
            yield return Wait.Until(() => manager.mCurrentTurn != shown);
        }
    }
}
