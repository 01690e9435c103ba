/// <summary>One row of <see cref="SaveLoadPanel"/>.</summary>
public sealed class SaveNode : View
{
    public int saveId;
    /// <summary>
    /// Both labels exist before Build runs, which merely stacks them in the card, the name above
    /// the intro.
    /// </summary>
    public readonly Label m_name = new("", Styles.Strong), m_intro = new("", Styles.Quiet);

    public void Init(PlayerSaveData saveData, int n) => saveId = n;

    protected override Widget Build() => new Card { new Column(8) { m_name, m_intro } };
}
