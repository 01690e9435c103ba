/// <summary>
/// Draws a text field onto a pixel surface and checks single pixels for text, caret, selection and
/// underline. Input goes through the driver, then DrawnAt steps the stage to the wanted phase of
/// the caret's blinking, draws it and reads one pixel. Text and caret are white, the selection is
/// red and the ground is black, so a colour tells which part was drawn. A pixel where text may lie
/// is read in both phases to tell the caret from the text.
/// </summary>
public sealed class TextFieldDrawingTests : StageTest
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    /// <summary>
    /// At size 40 a block character is 40 wide, which the pixel positions rely on: the first fills
    /// 120 to 160 and the second 160 to 200.
    /// </summary>
    private static readonly TextStyle Style = new(Font.Sans, 40, Color.White);

    // One canvas unit to one pixel. The field's inside runs from 120 to 480 across, and its line from 122 to 178 down.
    private readonly PixelSurface surface = new(1080, 1920);
    private readonly Plain field;

    public TextFieldDrawingTests() => field = Show(new Plain());

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheCaretBlinksAfterWhatIsTypedOnlyWhileTheFieldIsFocused()
    {
        driver.Click(field);
        driver.Type("██");
        // Two blocks end at 200, so 201 lies in the caret and 206 beyond it.
        Assert.Equal((Color.White, Color.White, Color.Black), (DrawnAt(true, 140), DrawnAt(true, 201), DrawnAt(true, 206)));
        Assert.Equal((Color.White, Color.Black), (DrawnAt(false, 140), DrawnAt(false, 201)));
        Assert.Equal(Color.White, DrawnAt(true, 201));

        driver.Input.Compose("ab");
        driver.ClickAt(Vector2.Zero);
        // Clicking elsewhere takes the focus and drops the composition, so even in the caret's
        // phase only the typed blocks remain.
        Assert.Equal((Color.White, Color.Black), (DrawnAt(true, 140), DrawnAt(true, 201)));
        Assert.All(Enumerable.Range(202, 200), x => Assert.Equal(Color.Black, surface.PixelAt(x, 155)));
    }

    [Fact]
    public void ASelectionIsShadedBehindTheTextAndACompositionIsUnderlinedInItsPlace()
    {
        driver.Click(field);
        driver.Type("██");
        driver.Input.PressKey(Key.Left, shift: true);
        driver.Step();
        // Above the block characters, which fill the line but for its edges.
        Assert.Equal((Color.Black, Red, Color.Black), (DrawnAt(false, 140, y: 124), DrawnAt(false, 180, y: 124), DrawnAt(false, 230, y: 124)));

        driver.Input.Compose("ab");
        driver.Step();
        // The composition replaces the selected second block, so the red is gone and the underline
        // begins at 160, leaving the first block without one.
        Assert.Equal((Color.Black, Color.White), (DrawnAt(false, 180, y: 124), DrawnAt(false, 165, y: 178)));
        Assert.Equal(Color.Black, DrawnAt(false, 140, y: 178));
    }

    [Fact]
    public void AFieldThatIsNotFocusedShowsItsTextFromTheStartAndNothingElse()
    {
        field.Text = new string('█', 20);
        Draw(caretShown: true);
        // Twenty blocks are 800 wide in an inside of 360, so the text fills it from edge to edge.
        Assert.Equal((Color.White, Color.White), (surface.PixelAt(125, 150), surface.PixelAt(475, 150)));

        field.Text = "█";
        Draw(caretShown: true);
        // The caret's phase is chosen on purpose: a caret wrongly drawn after the block would show
        // up here.
        Assert.All(Enumerable.Range(165, 310), x => Assert.Equal(Color.Black, surface.PixelAt(x, 150)));
    }

    [Fact]
    public void ALongTextShowsTheCaretAtTheRightEdgeAndSlidesBackForHome()
    {
        driver.Click(field);
        // The space at the end leaves the ground black behind the caret. After a block, 478 could
        // be white without any caret.
        driver.Type(new string('█', 20) + " ");
        Assert.Equal((Color.White, Color.Black), (DrawnAt(true, 478), DrawnAt(false, 478)));
        // What has slid out of the inside is cut off there.
        Assert.Equal((Color.White, Color.Black, Color.Black), (DrawnAt(true, 121), DrawnAt(true, 110), DrawnAt(true, 490)));

        // Shortened, the text still reaches the right edge.
        driver.Type("", Key.Backspace, Key.Backspace, Key.Backspace, Key.Backspace, Key.Backspace);
        Assert.Equal((Color.White, Color.White), (DrawnAt(true, 478), DrawnAt(false, 470)));

        driver.Input.PressKey(Key.Home);
        driver.Step();
        Assert.Equal((Color.White, Color.White), (DrawnAt(true, 121), DrawnAt(false, 125)));
        // Between the first two characters.
        driver.ClickAt(field.ToCanvas(new Vector2(58, 50)));
        driver.Type("a");
        // Of 20 blocks and a space, five backspaces leave 16 blocks, and the letter goes in after
        // the first.
        Assert.Equal("█a" + new string('█', 15), field.Text);
    }

    [Fact]
    public void ALongCompositionSlidesTheTextToKeepTheCaretInSight()
    {
        driver.Click(field);
        driver.Type(new string('█', 10));
        // The composition alone is 480 wide, more than the inside, so the slide must count it and
        // not only the typed text.
        driver.Input.Compose(new string('█', 12));
        driver.Step();
        Assert.Equal((Color.White, Color.Black), (DrawnAt(true, 478), DrawnAt(false, 478)));
    }

    [Fact]
    public void AClickOnATextSetWhileUnfocusedLandsWhereItIsShown()
    {
        field.Text = new string('█', 20);
        // 58 is 38 into the text, nearest to the gap at 40 after the first block. Measured against
        // a text slid to its end, the click would land further on.
        driver.ClickAt(field.ToCanvas(new Vector2(58, 50)));
        driver.Type("a");
        Assert.Equal("█a" + new string('█', 19), field.Text);
    }

    [Fact]
    public void AKeyAfterACompositionWasCutShortBySubmittingReachesTheField()
    {
        driver.Click(field);
        driver.Type("甲乙");
        driver.Input.Compose("ding");
        driver.Step();
        driver.ClickAt(Vector2.Zero);
        driver.Click(field);
        // A composition still held as open here would swallow the key.
        driver.Input.PressKey(Key.Backspace);
        driver.Step();
        Assert.Equal("甲", field.Text);
    }

    [Fact]
    public void WhatGoesBeyondTheLongestTextIsLeftOut()
    {
        var name = Show(new Plain { MaxLength = 3, LocalPosition = new Vector2(100, 400), Skin = new Skin(Red) });
        driver.Click(name);
        driver.Type("甲乙丙丁");
        driver.Type("戊");
        Assert.Equal("甲乙丙", name.Text);
        // This pixel lies in the padding left of the text, where only the skin is drawn.
        Assert.Equal(Red, DrawnAt(false, 105, y: 450));
    }

    [Fact]
    public void DraggingSelectsWhileThePointerIsStillDown()
    {
        driver.Click(field);
        driver.Type("甲乙丙");
        // A press that does not move still puts the caret down.
        driver.Input.Move(field.ToCanvas(new Vector2(28, 50)));
        driver.Step();
        driver.Input.Press();
        driver.Step();
        driver.Input.Move(field.ToCanvas(new Vector2(100, 50)));
        driver.Step();
        // The press at 28 is 8 into the text and falls before the first letter, and 100 is 80 into
        // it, after the second.
        Assert.Equal("甲乙", field.Selection);
        driver.Input.Release();
        driver.Step();
    }

    private Color DrawnAt(bool caretShown, int x, int y = 150)
    {
        Draw(caretShown);
        return surface.PixelAt(x, y);
    }

    // The caret is shown for the first 0.6 s of every second.
    private void Draw(bool caretShown)
    {
        // Steps at least once, so that input given just before takes effect, and then until the
        // phase fits. The comparison with 0.6 binds tighter than the !=: at 3.7 s the caret is
        // hidden, so a call that wants it shown steps on to 4 s.
        do
            driver.Step();
        while (Time.RealNow % 1 < 0.6f != caretShown);
        surface.Draw(driver.Stage);
    }

    private sealed class Plain : TextFieldBase
    {
        public Plain() : base(Style, null)
        {
            (Anchor, LocalPosition, Width, Height, Padding) = (Anchor.TopLeft, new Vector2(100, 100), 400, 100, new Edges(20, 0));
            SelectionColor = Red;
        }
    }
}
