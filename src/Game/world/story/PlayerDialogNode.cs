/// <summary>One character's remark. Consecutive speakers stand on alternate sides.</summary>
public sealed class PlayerDialogNode : View
{
    public const float Height = 184;

    private readonly Widget[] node = new Widget[2];
    private readonly Image[] sprite = [new(null, 160), new(null, 160) { Scale = new Vector2(-1, 1) }];
    private readonly Label[] m_name = [NameLabel(), NameLabel()];
    private readonly Label[] value = [Line(), Line()];
    private readonly Label[] decision = [new("", Styles.Small), new("", Styles.Small)];
    private int y;
    private string nowDialog = "";

    /// <summary>The whole remark, however much of it has been typed.</summary>
    public string Remark => nowDialog;

    public void Init(Player player, string line, int n)
    {
        y = n % 2;
        node[y].Active = true;
        (sprite[y].Sprite, m_name[y].Text, value[y].Text, nowDialog) = (player.GetSprite(), player.m_name, "", line);
        // By the rule that chose the line, so that a character on the fence is labelled as it speaks.
        decision[y].Text = PlayerInfoDefine.decision23[player.decision[1] >= 0 ? 1 : 0, player.decision[2] >= 0 ? 1 : 0];
        Run(AddDialogText());
    }

    protected override Widget Build() => new Widget
    {
        (node[0] = new Row(8) { sprite[0], Bubble(0) }.Hidden()),
        (node[1] = new Row(8) { Bubble(1), sprite[1] }.Hidden()),
    }.With(root => root.MinHeight = Height);

    private static Label NameLabel() => new("", Styles.Caption.In(Palette.Gold)) { MaxLines = 1, Grow = 1 };

    private static Label Line() => new("", Styles.Body with { Size = 34, Leading = 1.4f });

    private Widget Bubble(int side) =>
        new Column { new Row(16) { m_name[side], decision[side] }, value[side].Growing() }
            .Skinned(Skins.Raised, new Edges(24, 16)).Growing();

    private IEnumerator<Wait> AddDialogText() => Typewriter.Type(value[y], nowDialog);
}
