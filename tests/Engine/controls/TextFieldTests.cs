public sealed class TextFieldTests : StageTest
{
    private readonly TextField field;
    private int submits;

    public TextFieldTests() : base(adjust: host => host with { ReadClipboard = () => "上\r\n下" })
    {
        field = Show(new TextField(() => submits++));
        driver.Click(field);
    }

    [Theory]
    [InlineData("甲乙丙", "甲丙", Key.Left, Key.Backspace)]
    [InlineData("甲乙丙", "乙丙", Key.Home, Key.Backspace, Key.Delete, Key.End, Key.Delete)]
    [InlineData("甲𠮷", "甲", Key.Backspace)]
    [InlineData("甲乙", "甲上 下乙", Key.Home, Key.Right, Key.Paste)]
    [InlineData("甲乙", "甲乙", Key.Enter, Key.Backspace, Key.Enter)]
    public void KeysEditWholeCharactersAtTheCaretUntilEnter(string typed, string expected, params Key[] keys)
    {
        driver.Type(typed, keys);
        Assert.Equal((expected, keys.Contains(Key.Enter) ? 1 : 0), (field.Text, submits));
    }

    [Fact]
    public void WhileComposingTheKeysBelongToTheInputMethod()
    {
        driver.Type("渡");
        driver.Input.Compose("jie");
        driver.Step();
        driver.Input.PressKey(Key.Backspace);
        driver.Input.PressKey(Key.Enter);
        driver.Step();
        Assert.Equal(("渡", 0), (field.Text, submits));

        driver.Type("界");
        Assert.Equal("渡界", field.Text);
    }

    [Fact]
    public void AKeyThatEndsACompositionWithinOneFrameIsStillTheInputMethods()
    {
        driver.Type("渡");
        driver.Input.Compose("j");
        driver.Step();
        driver.Input.PressKey(Key.Backspace);
        driver.Input.Compose("");
        driver.Step();
        Assert.Equal("渡", field.Text);
    }

    [Fact]
    public void AClickPlacesTheCaretAndAClickElsewhereSubmitsWithoutTheComposition()
    {
        driver.Type("甲乙");
        driver.ClickAt(field.ToCanvas(new Vector2(field.Padding.Left + Styles.Body.Size, 40)));
        driver.Type("丙");
        driver.Input.Compose("ding");
        driver.ClickAt(Vector2.Zero);
        driver.Type("戊");

        Assert.Equal(("甲丙乙", 1, false), (field.Text, submits, field.IsFocused));
    }
}
