/// <summary>
/// Shows a name beside its value; both arrive as ready text, so the caller does the formatting.
/// </summary>
public sealed class VariableShowNode : View
{
    private readonly Label nameText = new("", Styles.Strong) { Grow = 1 };
    private readonly Label valueText = new("", Styles.Heading);

    public void Init(string _name, string _value) => (nameText.Text, valueText.Text) = (_name, _value);

    protected override Widget Build() => new Card { new Row(24) { nameText, valueText } };
}
