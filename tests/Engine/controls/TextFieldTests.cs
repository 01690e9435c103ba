/// <summary>
/// Types, presses keys and clicks in a focused text field and checks its text, the clipboard and
/// how often it submitted or refused input. The constructor shows the field and clicks it, so each
/// test starts with an empty field that has the focus. driver.Type handles its input at once, while
/// calls on driver.Input wait for the next Step, which lets a test put several events into one
/// frame.
/// </summary>
public sealed class TextFieldTests : StageTest
{
    /// <summary>
    /// Pasted, the line break turns into a single space, as the case with Key.Paste expects.
    /// </summary>
    private const string Copied = "上\r\n下";

    // Each test class runs its tests one after another, and no other class uses it.
    private static string clipboard = Copied;

    private readonly TextField field;
    private int submits, refusals;

    /// <summary>
    /// A constructor initialiser cannot reach instance members, so the clipboard that these
    /// functions share is static.
    /// </summary>
    public TextFieldTests() : base(adjust: host => host with
    {
        ReadClipboard = () => clipboard,
        WriteClipboard = text => clipboard = text,
    })
    {
        // The static clipboard outlives each test and may hold what the last one copied.
        clipboard = Copied;
        field = Show(new TextField(() => submits++) { OnRefused = () => refusals++ });
        driver.Click(field);
    }

    /// <summary>
    /// Backspace at the start and Delete at the end do nothing. 𠮷 takes two chars in a string, but
    /// one Backspace removes both. After the first Enter the field takes no more keys, so the
    /// second does not submit again.
    /// </summary>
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

    /// <param name="strokes">Keys by name, "+" before one held with shift, and "'" before typed text.</param>
    [Theory]
    [InlineData("甲乙丙", "丁", Copied, "SelectAll", "'丁")]
    [InlineData("甲乙丙", "甲丁", Copied, "+Left", "+Left", "'丁")]
    [InlineData("甲乙丙", "甲", Copied, "+Left", "+Left", "Backspace")]
    [InlineData("甲乙丙", "丙", Copied, "Home", "+Right", "+Right", "Delete")]
    [InlineData("甲乙丙", "甲乙", Copied, "+Home", "+Right", "+Right", "Delete")]
    [InlineData("甲乙丙", "甲丁乙丙", Copied, "+Left", "+Left", "Left", "'丁")]
    [InlineData("甲乙丙", "丁甲乙丙", Copied, "SelectAll", "Left", "'丁")]
    [InlineData("甲乙丙", "甲丁乙丙", Copied, "Home", "+Right", "Right", "'丁")]
    [InlineData("甲𠮷", "甲𠮷甲𠮷", "甲𠮷", "+Home", "Copy", "End", "Paste")]
    [InlineData("甲乙丙", "甲丙乙", "乙", "Left", "+Left", "Cut", "End", "Paste")]
    [InlineData("甲乙丙", "甲乙丙", Copied, "End", "Copy", "Cut")]
    [InlineData("甲乙丙", "甲乙丙", Copied, "SelectAll", "'\U0001F600")]
    public void ASelectionIsTypedOverCopiedAndCut(string typed, string expected, string copied, params string[] strokes)
    {
        driver.Type(typed);
        // All strokes are queued before the one Step below, so keys and text have to be handled in
        // the order they came: two shifted Lefts and then 丁 turn 甲乙丙 into 甲丁.
        foreach (string stroke in strokes)
        {
            if (stroke.StartsWith('\''))
                driver.Input.Type(stroke[1..]);
            else
                driver.Input.PressKey(Enum.Parse<Key>(stroke.TrimStart('+')), shift: stroke.StartsWith('+'));
        }
        driver.Step();
        // Copy and Cut without a selection leave the clipboard alone, and typing only what the
        // face cannot draw leaves the selected text in place.
        Assert.Equal((expected, copied), (field.Text, clipboard));
    }

    [Fact]
    public void DraggingAcrossTheTextSelectsIt()
    {
        driver.Type("甲乙丙");
        float size = Styles.Body.Size;
        // A letter of this text is as wide as the font size, so this is the point that many
        // letters into the text.
        Vector2 At(float letters) => field.ToCanvas(new Vector2(field.Padding.Left + letters * size, 40));

        // Both ends go to the nearest gap between letters: 0.2 to the start and 1.9 to the gap
        // after the second.
        driver.Drag(At(0.2f), At(1.9f));
        driver.Input.PressKey(Key.Copy);
        driver.Type("丁");

        Assert.Equal(("甲乙", "丁丙"), (clipboard, field.Text));
    }

    [Fact]
    public void ALongTextSlidesOnlyAsFarAsTheCaretNeeds()
    {
        string line = new('甲', 60);
        driver.Type(line, Key.Left, Key.Left);
        // The two Lefts keep the caret in sight, so the text must not have slid and its end is
        // still at the right edge. Had it slid, the click would land before the last letter.
        driver.ClickAt(field.ToCanvas(new Vector2(field.Size.X - field.Padding.Right - 2, 40)));
        driver.Type("乙");

        Assert.Equal(line + "乙", field.Text);
    }

    [Fact]
    public void WhatTheFaceCannotDrawIsLeftOutAndSaidSo()
    {
        clipboard = "乙\U0001F600";
        driver.Type("甲\U0001F409\u200D\U0001F525", Key.Paste);
        // A refusal counts once for each typed or pasted piece, not for each character: the typed
        // one loses three code points and the pasted one loses one.
        Assert.Equal(("甲乙", 2), (field.Text, refusals));

        driver.Type("丙\t");
        Assert.Equal(("甲乙丙\t", 2), (field.Text, refusals));
        // A letter with a mark that the face cannot draw goes whole.
        driver.Type("a\u1AB0");
        Assert.Equal(("甲乙丙\t", 3), (field.Text, refusals));
    }

    [Fact]
    public void AFieldThatIsHiddenGetsNoKeys()
    {
        driver.Type("甲");
        field.Active = false;
        driver.Type("乙");
        field.Active = true;
        Assert.Equal("甲", field.Text);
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
        // Backspace and Enter neither delete 渡 nor submit while a composition is open.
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
        // The composition is over before the frame is handled, so looking only at whether one is
        // open at that time would let Backspace delete 渡.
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

        // The click outside submits once and drops the unfinished ding, and 戊 comes too late to
        // reach the field.
        Assert.Equal(("甲丙乙", 1, false), (field.Text, submits, field.IsFocused));
    }
}
