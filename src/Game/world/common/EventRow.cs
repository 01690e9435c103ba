/// <summary>A map event in a list: its picture, name, kind and description.</summary>
public abstract class EventRow : View
{
    /// <summary>
    /// This and the labels below start blank, so a row shows nothing until Init has run.
    /// </summary>
    private readonly Image picture = new(null, 112);
    private readonly Label m_name = new("", Styles.Strong) { Grow = 1 };
    private readonly Label isMain = new("", Styles.Caption);
    private readonly Label introduce = new("", Styles.Quiet);

    public virtual void Init(WorldEvent shown)
    {
        // Doubles as the index into both tables of EventLook, so a fifth kind would throw here
        // until each table has an entry for it.
        var kind = shown.worldEventShowType;
        (picture.Sprite, isMain.Color) = (EventLook.SpriteOf(kind), EventLook.Colors[(int)kind]);
        (m_name.Text, isMain.Text, introduce.Text) = (shown.m_name, kind.ToString(), shown.introduce);
    }

    protected override Widget Build() => new Card
    {
        new Row(24) { picture, new Column(8) { new Row(16) { m_name, isMain }, introduce }.Growing() },
    };
}
