/// <summary>One combatant who was still standing when a simulated fight ended.</summary>
public sealed class SimulationFightDataNode : View
{
    public Unit? data;
    public readonly Label teamText = new("", Styles.Heading) { TextAlign = Align.Center, Width = 104 };
    public readonly Label m_name = new("", Styles.Strong) { MaxLines = 1 };
    public readonly RecordIcon sprite = new(112);
    public readonly Bar hp = new(Palette.Health, 22), mp = new(Palette.Mana, 16);

    /// <summary>
    /// Players and enemies keep their name and picture in different places, so each overload looks
    /// them up and Show does the rest.
    /// </summary>
    public void Init(Player player) => Show(player, player.m_name, player.GetSprite());

    public void Init(Enemy enemy) => Show(enemy, enemy.info.m_name, enemy.info.sprite);

    protected override Widget Build() =>
        new Row(24) { sprite, new Column(8) { m_name, hp, mp }.Growing(), teamText }.Skinned(Skins.Raised, 12);

    private void Show(Unit unit, string name, Sprite? picture)
    {
        data = unit;
        m_name.Text = name;
        sprite.Show(picture);
        // The squad and its friends make up side 1, and a unit of any other team is shown as side
        // 2.
        bool isFirstSide = unit.team is Teams.Squad or Teams.Friends;
        teamText.Text = isFirstSide ? "1队" : "2队";
        teamText.Color = BattleTeamPanel.ColorOf(isFirstSide ? 1 : 2).Lighter(0.45f);
        // The bars are filled once from the values at this moment; they do not follow the unit
        // afterwards.
        hp.Show(unit.hp, unit.hpMax.Value);
        mp.Show(unit.mp, unit.mpMax.Value);
    }
}
