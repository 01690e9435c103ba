/// <summary>A character's five points, each as a number and a bar. Its owner arranges the <see cref="Gauges"/>.</summary>
/// <param name="fullBar">The value at which a bar is full.</param>
public sealed class PointGauges(float fullBar)
{
    private static readonly Color[] Colors = [Palette.Danger, Palette.Gold, Palette.Health, Palette.Mana, Color.Hex(0xB48BEA)];

    public readonly Label[] pointText = [.. Colors.Select(color => new Label("", Styles.Caption.In(color.Lighter(0.45f))))];
    public readonly Bar[] pointImage = [.. Colors.Select(color => new Bar(color, 16))];

    /// <param name="brief">For gauges side by side: short names, each with its number close behind.</param>
    public IEnumerable<Widget> Gauges(bool brief = false) => Enum.GetNames<PointName>().Select((name, i) => new Column
    {
        new Row(8) { new Label(brief ? name[..2] : name, Styles.Small) { Grow = brief ? 0 : 1 }, pointText[i] },
        pointImage[i],
    });

    public void Show(Player player, bool onlyBasic = false)
    {
        for (int i = 0; i < pointText.Length; i++)
        {
            int value = onlyBasic ? player.point[i].baseValue : player.point[i].Value;
            pointText[i].Text = $"{value}";
            pointImage[i].Fill = value / fullBar;
        }
    }
}
