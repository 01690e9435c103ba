/// <summary>One place of a split, with the characters who are sent there.</summary>
public sealed class SelectLocation : View
{
    private readonly Label m_name = new("", Styles.Heading);
    private readonly Label summary = new("", Styles.Quiet) { MaxLines = 2 };
    private readonly Label nobody = new("没有人去这里", Styles.Quiet) { TextAlign = Align.Center };

    /// <summary>
    /// Open to the panel, which puts character nodes straight into it. The least height keeps an
    /// empty place from collapsing and leaves room for the notice.
    /// </summary>
    public readonly Grid nodeTransform = new(5, 8) { MinHeight = 216, Skin = Skins.Well, Padding = 8 };
    public EventLocation location = null!;

    public void Init(EventLocation place) => (location, m_name.Text, summary.Text) = (place, place.m_name, place.introduce);

    /// <summary>
    /// The click action reads location when it runs, not when the card is built, so it shows the
    /// place given by the latest Init.
    /// </summary>
    protected override Widget Build() => new Card(() => UIManager.MessageUnEnterPanel(location.m_name, location.introduce))
    {
        new Column(8) { m_name, summary, new Widget { nodeTransform, nobody } },
    };

    /// <summary>
    /// Looks at the grid anew each time, because the panel moves nodes between cards without
    /// telling them.
    /// </summary>
    protected override void LateTick() => nobody.Active = nodeTransform.Children.Count == 0;
}
