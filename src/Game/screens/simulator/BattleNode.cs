/// <summary>One entry of a side: a character, which it owns, or a number of enemies of one kind.</summary>
public sealed class BattleNode : View
{
    public BattleTeamPanel teamPanel = null!;
    public BattleNodeType battleType;
    /// <summary>
    /// At most one of player and enemy is set: Init drops the enemy when it is given a player. The
    /// other methods tell the two kinds of entry apart by whether player is null.
    /// </summary>
    public Player? player;
    public EnemyInfo? enemy;
    /// <summary>
    /// Stays at 1 or more. Init sets it back to 1 for an enemy, and AddNumber will not go lower.
    /// </summary>
    public int enemyNumber = 1;

    public readonly RecordIcon image = new(112);
    public readonly Label nameText = new("", Styles.Strong) { MaxLines = 1 };
    public readonly Label rankText = new("", Styles.Small);
    public readonly Label numberText = new("", Styles.Caption.In(Palette.Gold)) { TextAlign = Align.Center, MinWidth = 64 };
    private Widget playerPanel = null!;
    private Widget[] enemyPanel = [];

    /// <summary>
    /// Needs Build to have run, since it switches the buttons made there. If both records are null
    /// the entry counts as an enemy, but its image and texts stay as they were.
    /// </summary>
    public void Init(BattleTeamPanel _teamPanel, Player? _player, EnemyInfo? _enemy)
    {
        (teamPanel, player, enemy) = (_teamPanel, _player, _player == null ? _enemy : null);
        battleType = player != null ? BattleNodeType.轮回者 : BattleNodeType.敌人;
        playerPanel.Active = player != null;
        // The plus and minus buttons are for enemies only, as a character is always a single one.
        foreach (var button in enemyPanel)
            button.Active = player == null;

        if (player != null)
        {
            image.Show(player.GetSprite());
            (nameText.Text, numberText.Text) = (player.m_name, player.geneLock.m_name);
            // A cultivator shows the name of its stage, and any other character the rank and name
            // of its lineage joined by a dash.
            rankText.Text = player.playerType == PlayerType.修真
                ? player.immortal!.m_name
                : $"{player.lineage.rank}-{player.lineage.m_name}";
        }
        else if (enemy != null)
        {
            image.Show(enemy.sprite, enemy.rank);
            (nameText.Text, rankText.Text) = (enemy.m_name, $"等级:{enemy.rank}");
            (enemyNumber, numberText.Text) = (1, "1");
        }
    }

    public void AddNumber(int n)
    {
        // Taking one from a single enemy gives 0, which is raised to 1 again. To get rid of the
        // entry the player has to use the remove button.
        enemyNumber = Math.Max(1, enemyNumber + n);
        numberText.Text = $"{enemyNumber}";
    }

    /// <summary>
    /// The entry owns its character, so it hands it back to the pool here. An enemy is only let go.
    /// The entry must also leave the team's list, or the panel would keep a node whose widget is
    /// destroyed.
    /// </summary>
    public void Delete()
    {
        if (player != null)
            ObjectPoolManager.Instance.playerPool.Release(player);
        teamPanel.nodes.Remove(this);
        Root.Destroy();
    }

    public void ShowPlayerInfo()
    {
        if (player != null)
            PlayerIntroducePanel.Open(player);
    }

    protected override Widget Build()
    {
        // The buttons are kept in fields so that Init can show the set that fits the entry.
        // Between them, numberText stays visible for both kinds: it gives the count for enemies
        // and the gene lock's name for a character.
        enemyPanel = [SmallButton("－", () => AddNumber(-1)), SmallButton("＋", () => AddNumber(1))];
        playerPanel = SmallButton("详情", ShowPlayerInfo);
        return new Row(12)
        {
            image,
            new Column { nameText, rankText }.At(Anchor.AcrossMiddle, new Edges(4, 0)).Growing(),
            enemyPanel[0],
            numberText,
            enemyPanel[1],
            playerPanel,
            SmallButton("移除", Delete).With(button => button.Caption.Color = Palette.Danger.Lighter(0.3f)),
        }.Skinned(Skins.Raised, 12);
    }

    private static Button SmallButton(string text, Action onClick) =>
        new(text, onClick) { Skin = Skins.Well, Anchor = Anchor.Center };
}
