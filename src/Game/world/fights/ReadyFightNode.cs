/// <summary>One kind of enemy, or of ally on green.</summary>
public sealed class ReadyFightNode : View
{
    private readonly Image image = new(null, 160);
    private readonly Label m_name = new("", Styles.Strong);
    private readonly Label headcount = new("", Styles.Strong with { Size = 32 }) { Grow = 1 };
    private readonly Label rank = new("", Styles.Heading with { Size = 36 });
    private readonly Label introduce = new("", Styles.Small);

    public EnemyInfo enemy = null!;

    /// <summary>The tint of the side, behind the picture.</summary>
    public Color back;

    public void Init(EnemyInfo _enemy, EnemyNodeTeam _team)
    {
        enemy = _enemy;
        back = _team == EnemyNodeTeam.友军 ? new Color(0, 1, 0) : Color.White;
        image.Skin = new Skin(back.Faded(0.06f), back.Faded(0.3f), 12) { Frame = back.Faded(0.3f) };
        image.Sprite = enemy.sprite;
        (headcount.Text, rank.Color) = ("", Palette.Of(enemy.rank));
        (m_name.Text, rank.Text, introduce.Text) = (enemy.m_name, enemy.rank.ToString(), enemy.introduce);
    }

    /// <summary>For the fight preview; a life story shows the enemy alone.</summary>
    public void ShowGroup(enemyNode group)
    {
        headcount.Text = $"{group.team} ×{Math.Max(0, group.number)}";
        headcount.Color = group.team == EnemyNodeTeam.友军 ? Palette.Health : Palette.Danger.Lighter(0.25f);
    }

    /// <summary>For the world's companions, who come to every fight of the run.</summary>
    public void ShowCompanions(int number) => (headcount.Text, headcount.Color) = ($"同伴 ×{number}", Palette.Health);

    protected override Widget Build() => new Card
    {
        new Row(24)
        {
            image,
            new Column(4) { new Row(16) { m_name, headcount, rank }, introduce }.Growing().At(Anchor.AcrossMiddle),
        },
    }.With(card => card.Padding = new Edges(16, 16, 24, 16));
}
