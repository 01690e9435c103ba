/// <summary>What a player sees of the themed controls as the pointer reaches them.</summary>
public sealed class ThemedControlTests : StageTest
{
    /// <summary>
    /// `Inside` falls within the controls that the tests place at the top left. `Away` is still on
    /// the 1080 by 1920 surface but clear of them.
    /// </summary>
    private static readonly Vector2 Inside = new(100, 100), Away = new(900, 1800);

    /// <summary>
    /// The expected order from dark to light is disabled, pressed, resting, hovered. Each pointer
    /// change needs a step before the card shows it.
    /// </summary>
    [Fact]
    public void ACardLightensUnderThePointerDarkensWhilePressedAndDimsWhenDisabled()
    {
        var card = Show(new Card(() => { }) { Width = 200, Height = 200, Anchor = Anchor.TopLeft });
        float resting = Brightness();

        driver.Input.Move(Inside);
        driver.Step();
        float hovered = Brightness();
        driver.Input.Press();
        driver.Step();
        float pressed = Brightness();
        driver.Input.Release();
        driver.Step();
        // After the release the pointer still hovers over the card, so it must move off before the
        // resting brightness can return.
        driver.Input.Move(Away);
        driver.Step();
        float left = Brightness();
        // No step follows, so the disabled look has to come from the card's state at the moment it
        // is drawn.
        card.IsDisabled = true;
        float disabled = Brightness();

        Assert.True(hovered > resting && pressed < resting && disabled < pressed, $"{resting} {hovered} {pressed} {disabled}");
        Assert.Equal(resting, left);
    }

    [Fact]
    public void ACardWithoutAnActionAnswersNoPointer()
    {
        Show(new Card { Width = 200, Height = 200, Anchor = Anchor.TopLeft });
        float resting = Brightness();
        driver.Input.Move(Inside);
        driver.Step();
        Assert.Equal(resting, Brightness());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToggleLightsItsLampOnlyWhileOn(bool isOn)
    {
        var toggle = Show(new Toggle("开关", isOn: isOn) { Width = 400, Anchor = Anchor.TopLeft });
        // The lamp is sampled at x = 38 and the plain face at x = 300, both at half the height.
        var lamp = Pixel(38, (int)(toggle.Size.Y / 2));
        var face = Pixel(300, (int)(toggle.Size.Y / 2));
        Assert.Equal(isOn, lamp.R > 0.7f && lamp.G > 0.5f && lamp.B < 0.5f);
        Assert.Equal(isOn, face.R > face.B);
        // Its ring shows either way, gold while on.
        var ring = Pixel(38 + 14, (int)(toggle.Size.Y / 2));
        // The ring is sampled 14 pixels right of the lamp's sample. It is greener than the face in
        // both states, but redder than blue only while on.
        Assert.Equal((isOn, true), (ring.R > ring.B, ring.G > face.G + 0.2f));
        Assert.Equal(isOn ? Palette.Text : Palette.Quiet, toggle.Children.OfType<Label>().Single().Color);
    }

    /// <summary>
    /// Either colon, narrow or wide, ends the name and stays with it. Spaces around the value are
    /// trimmed, blank lines are skipped without upsetting the stripes, and a line without a colon
    /// gets an empty value.
    /// </summary>
    [Fact]
    public void ALedgerLinesUpEachValueOnTheRightOfItsNameAndStripesEverySecondLine()
    {
        var ledger = Show(new Ledger { Text = "攻击: 12\n\n防御：3 \n没有冒号" });

        var lines = ledger.Children.OfType<Widget>().Select(line => line.Children.OfType<Label>().Select(label => label.Text).ToArray()).ToList();
        Assert.Equal([["攻击:", "12"], ["防御：", "3"], ["没有冒号", ""]], lines);
        Assert.Equal([false, true, false], ledger.Children.OfType<Widget>().Select(line => line.Skin != null));
        Assert.True(ledger.Active);

        // New text replaces the old lines, so one child is left and not four.
        ledger.Text = "境界: 筑基";
        Assert.Single(ledger.Children);

        // Text with nothing but blank lines leaves no rows, and the ledger hides itself.
        ledger.Text = "\n";
        Assert.False(ledger.Active);
    }

    [Fact]
    public void ABadgeShowsItsWordAndHidesWithoutOne()
    {
        var badge = Show(new Badge());
        Assert.False(badge.Active);

        badge.Show("新", Palette.Gold);
        var skin = badge.Skin;
        Assert.Equal((true, "新"), (badge.Active, badge.Text));
        // The same word in another colour keeps the skin that the badge already has. Only the new
        // word below brings a new one.
        badge.Show("新", Palette.Danger);
        Assert.Same(skin, badge.Skin);
        badge.Show("满", Palette.Danger);
        Assert.NotSame(skin, badge.Skin);

        badge.Show(null, Palette.Gold);
        Assert.False(badge.Active);

        // On the corner of what holds it, without making it any larger.
        var holder = Show(new Widget { Anchor = Anchor.TopLeft, Margin = new Edges(100, 100, 0, 0) });
        holder.Add(new Widget { Width = 40, Height = 40 });
        // The badge was hidden by the null word, so it is shown again after it joins the holder.
        // The holder must still measure 40 by 40, the size of its other child.
        holder.Add(badge);
        badge.Show("新", Palette.Gold);
        driver.Stage.Canvas.UpdateLayout();
        Assert.Equal(new Vector2(40), holder.Size);
    }

    [Fact]
    public void AListSaysItIsEmptyUntilARowShows()
    {
        var list = Show(new ScrollList("还没有记录") { Height = 600 });
        driver.Stage.Canvas.UpdateLayout();
        Assert.True(driver.Sees("还没有记录"));

        // A row that is in the list but inactive does not count, so the empty text stays until the
        // row becomes active.
        var row = new Label("第一行", Styles.Body) { Active = false };
        list.Content.Add(row);
        driver.Stage.Canvas.UpdateLayout();
        Assert.True(driver.Sees("还没有记录"));

        row.Active = true;
        driver.Stage.Canvas.UpdateLayout();
        Assert.False(driver.Sees("还没有记录"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyASheetThatAllButFillsTheScreenHidesWhatIsBehindIt(bool tall, bool night)
    {
        // A white background makes the sheet's cover measurable: the corner pixel goes nearly
        // black behind a tall sheet and keeps at least 0.1 of red behind an ordinary one.
        Show(new Widget { Skin = new Skin(Color.White), Anchor = Anchor.Fill });
        Show(new Sheet("标题", tall: tall) { Anchor = Anchor.Fill });
        driver.Step();
        Assert.Equal(night, Pixel(8, 8).R < 0.1f);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("toggle")]
    [InlineData("icon button")]
    [InlineData("stat tile")]
    [InlineData("hint")]
    [InlineData("empty list")]
    [InlineData("sheet")]
    public void ACaptionStandsInTheMiddleOfItsControl(string control)
    {
        Widget widget = control switch
        {
            "sheet" => new Sheet("甲"),
            "button" => new Button("甲", null),
            "toggle" => new Toggle("甲"),
            "icon button" => new IconButton("ui/logo", "甲"),
            "stat tile" => new StatTile("甲", StatTile.Value()),
            "hint" => new Hint("甲"),
            _ => new ScrollList("甲") { Height = 400 },
        };
        // The fixed width leaves room on both sides of the single letter, so a caption that is not
        // centred shows up clearly.
        Show(widget.Sized(width: 600).At(Anchor.TopLeft));
        var label = driver.Widgets(widget).OfType<Label>().Single(label => label.Text == "甲");
        // Ink is sought only inside the label's padding. Each row is compared with its own pixel
        // near the right end, so a background that changes from top to bottom is not mistaken for
        // ink.
        var caption = label.CanvasBounds.Inset(label.Padding);
        using var surface = Drawn();

        // The letter's ink, told from whatever lies behind it by the far end of each of its rows.
        var ink = Enumerable.Range((int)caption.X, (int)caption.Width - 2).Where(x => Enumerable
            .Range((int)caption.Y, (int)caption.Height)
            .Any(y => surface.PixelAt(x, y) is var seen && surface.PixelAt((int)caption.Max.X - 2, y) is var behind
                && MathF.Abs(seen.R - behind.R) + MathF.Abs(seen.G - behind.G) + MathF.Abs(seen.B - behind.B) > 0.3f)).ToList();
        Assert.NotEmpty(ink);
        // Compares the midpoint of the ink with the middle of the caption. Ink from 280 to 316 has
        // its middle at 298, which passes for a centre of 300 because 8 pixels are allowed.
        Assert.Equal(caption.Center.X, (ink.Min() + ink.Max()) / 2f, 8f);
    }

    [Fact]
    public void AClickOnASheetsPanelDoesNotFallThroughToItsMask()
    {
        int outside = 0;
        var sheet = Show(new Sheet("标题") { Anchor = Anchor.Fill }.With(sheet => sheet.Mask.OnClick = () => outside++));
        driver.Step();
        var panel = sheet.Panel.CanvasBounds;

        // The first click lands 8 pixels inside the panel's lower left corner, the second 40
        // pixels below the panel, where only the mask can take it.
        driver.ClickAt(new Vector2(panel.X + 8, panel.Max.Y - 8));
        Assert.Equal(0, outside);
        driver.ClickAt(new Vector2(panel.X + 8, panel.Max.Y + 40));
        Assert.Equal(1, outside);
    }

    [Fact]
    public void ALongTitleKeepsToOneLineClearOfTheCloseButton()
    {
        var sheet = Show(new Sheet("一个很长很长的标题，长得一行放不下，还要再长一些", onClose: () => { }) { Anchor = Anchor.Fill });
        driver.Step();
        var close = driver.Widgets(sheet).OfType<CloseButton>().Single();

        // Both checks are needed: a title kept to one line could still run under the close button,
        // and a wrapped one could stay clear of it.
        Assert.Single(sheet.Heading.Block.Lines);
        Assert.False(sheet.Heading.CanvasBounds.Overlaps(close.CanvasBounds), $"{sheet.Heading.CanvasBounds} {close.CanvasBounds}");
    }

    [Theory]
    [InlineData(ButtonKind.Main, "gold", Button.MainHeight)]
    [InlineData(ButtonKind.Danger, "red", Button.TouchSize)]
    [InlineData(ButtonKind.Plain, "blue", Button.TouchSize)]
    public void AButtonsKindShowsInItsColourAndTheMainOneStandsTaller(ButtonKind kind, string hue, float height)
    {
        // The caption is a wide space, which draws no ink, so the sample in the middle of the
        // button sees its face.
        var button = Show(new Button("　", null, kind) { Width = 300, Anchor = Anchor.TopLeft });
        var face = Pixel(150, (int)(button.Size.Y / 2));
        // Gold is tested first because it too has more red than blue. A face of (0.8, 0.6, 0.2) is
        // gold, while (0.6, 0.1, 0.1) fails on green and comes out red.
        string seen = face.R > face.B + 0.3f && face.G > face.B + 0.2f ? "gold" : face.R > face.B ? "red" : "blue";
        Assert.Equal((hue, height), (seen, button.Size.Y));
        // Dark letters on the gold, light ones on the rest.
        Assert.Equal(kind == ButtonKind.Main, button.Caption.Color.R < 0.3f);
    }

    [Fact]
    public void ARecordIconShowsItsRankAsALetterOnlyWhenItHasOne()
    {
        var icon = Show(new RecordIcon(96) { Anchor = Anchor.TopLeft });
        var letter = icon.Children.OfType<Label>().Single();
        Assert.False(letter.Active);
        // The frame takes the rank's colour and grows bolder.
        Color Frame() => Pixel(3, 48);

        // No record is given, so only the rank can account for the letter and the frame's colour.
        icon.Show(null, Rank.A);
        Assert.Equal((true, "A"), (letter.Active, letter.Text));
        Assert.True(Frame().R > 0.8f, $"{Frame()}");
        // Leaving the rank out must undo the earlier one: the letter hides and the frame loses its
        // bright colour.
        icon.Show(null);
        Assert.False(letter.Active);
        Assert.True(Frame().B < 0.35f, $"{Frame()}");
    }

    /// <summary>
    /// Entries must parse as colours and be unique within their table. Each costume is joined with
    /// commas so that it counts as one entry for uniqueness, then split again for parsing. `OfType`
    /// drops null hair colours, and the first entry of `Clothes` is skipped.
    /// </summary>
    [Fact]
    public void EveryColourALookCanChooseIsAColourOfItsOwn()
    {
        string[][] tables =
        [
            LookPalettes.DrawnEyes, [.. LookPalettes.SkinTones.SelectMany(tone => new[] { tone.Light, tone.Base })],
            [.. LookPalettes.HairColours.OfType<string>()], [.. LookPalettes.EyeColours.SelectMany(eyes => eyes)],
            [.. LookPalettes.Clothes.Skip(1).Select(costume => string.Join(',', costume))],
        ];
        foreach (string[] table in tables)
        {
            Assert.All(table.SelectMany(entry => entry.Split(',')), colour => Assert.True(Color.TryParse(colour, out _), colour));
            Assert.Equal(table.Length, table.Distinct().Count());
        }
        // Within one costume the colours must differ as well, three of them in each.
        Assert.All(LookPalettes.Clothes.Skip(1), costume => Assert.Equal(3, costume.Distinct().Count()));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.75f)]
    public void ASlidersKnobStandsWhereItsValueIs(float value)
    {
        var slider = Show(new Slider(null) { Width = 600, Anchor = Anchor.TopLeft, Value = value });
        var track = slider.Area.Inset(slider.Padding);
        // The sample lies 18 pixels above the track's middle. On the track itself the golden fill
        // would pass for the knob: with a value of 0.75 the point at 0.25 is filled.
        int y = (int)(track.Center.Y - 18);
        bool IsKnob(float at) => Pixel((int)(track.X + track.Width * at), y) is var seen && seen.R > 0.7f && seen.B < 0.6f;

        Assert.True(IsKnob(value));
        Assert.False(IsKnob(1 - value));
    }

    [Fact]
    public void AnIconToggleStaysLitWhileItIsOn()
    {
        var toggle = Show(new IconToggle("ui/logo", "图", 88, _ => { }) { Width = 300, Height = 300, Anchor = Anchor.TopLeft });
        // Looks near the left edge at half height, where the lit toggle has more red than blue.
        bool Lit() => Pixel(12, 150) is var edge && edge.R > edge.B;

        Assert.False(Lit());
        driver.Click(toggle);
        Assert.True(toggle.IsOn && Lit());
    }

    [Fact]
    public void APanelIsFramedTwiceAndHasAFretInEachCornerOnly()
    {
        // With this margin and size the panel covers x from 100 to 500 and y from 100 to 400, so
        // the scan for stray ornament that starts at y = 402 lies below it.
        Show(new Widget { Skin = Skins.Panel, Width = 400, Height = 300, Anchor = Anchor.TopLeft, Margin = new Edges(100, 100, 0, 0) });
        using var surface = Drawn();
        Color At(float x, float y) => surface.PixelAt(100 + (int)x, 100 + (int)y);
        static bool IsGold(Color seen) => seen.R > 0.6f && seen.R > seen.B + 0.3f;

        // Each corner's fret runs in from both of its edges: down its first arm and along its crossbar.
        foreach (var (x, y) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            // Mirrors a point of the top left corner into the other three. For the bottom right,
            // `Corner(12, 45)` becomes (388, 255), so one set of offsets tests all four frets.
            Vector2 Corner(float along, float down) => new(x == 0 ? along : 400 - along, y == 0 ? down : 300 - down);
            Assert.All([Corner(12, 45), Corner(30, 24), Corner(24, 18)], point => Assert.True(IsGold(At(point.X, point.Y)), $"{point}"));
        }
        // These are the middles of the four sides, 12 pixels in, the same depth as part of the
        // fret. Gold here would mean that the ornament runs along the whole edge.
        Assert.All([At(12, 150), At(200, 12), At(388, 150), At(200, 288)], seen => Assert.False(IsGold(seen)));

        // The outer frame is bold, the inner one a faint line, and between them lies the panel's own colour.
        var (outer, inner, inside) = (At(1, 150), At(12, 150), At(200, 150));
        Assert.True(outer.R > 0.5f && outer.R > outer.B + 0.2f, $"{outer}");
        // The inner line only has to be slightly redder than the panel's face, and must not be as
        // strong as the gold of the frets.
        Assert.True(inner.R > inside.R + 0.05f && !IsGold(inner), $"{inner}");
        Assert.True(inside.B > 0.15f && inside.B > inside.R, $"{inside}");

        // Nothing of the ornament strays outside the panel.
        for (int y = 402; y < 1000; y += 3)
            for (int x = 0; x < 600; x += 3)
                Assert.Equal(Color.Black, surface.PixelAt(x, y));
    }

    [Fact]
    public void ADividerIsAFaintRuleBrokenByAGoldDiamondAndLeavesWhatFollowsInPlace()
    {
        var divider = Show(new Divider { Width = 400, Anchor = Anchor.TopLeft, Margin = new Edges(0, 100, 0, 0) });
        // Shown after the divider to prove that drawing the diamond leaves later drawing unmoved.
        // Its middle must still be white at (620, 620).
        Show(new Widget { Skin = new Skin(Color.White), Width = 40, Height = 40, Anchor = Anchor.TopLeft, Margin = new Edges(600, 600, 0, 0) });
        using var surface = Drawn();
        // The area's centre does not include the top margin of 100, so that is added to get the
        // position on the surface.
        int y = (int)divider.Area.Center.Y + 100;
        float Red(int x) => surface.PixelAt(x, y).R;

        Assert.True(Red(200) > 0.8f);
        Assert.All([Red(60), Red(340)], red => Assert.InRange(red, 0.1f, 0.5f));
        // Fifteen pixels to either side of the diamond's centre the rule is interrupted, so almost
        // no red is left there.
        Assert.All([Red(185), Red(215)], red => Assert.True(red < 0.05f, $"{red}"));
        Assert.Equal(Color.White, surface.PixelAt(620, 620));
    }

    [Fact]
    public void AStatTileLiesInAWell()
    {
        // Against white, a dark pixel near the tile's edge can only come from the tile's own
        // background.
        Show(new Widget { Skin = new Skin(Color.White), Anchor = Anchor.Fill });
        Show(new StatTile("攻击", StatTile.Value()) { Width = 300, Anchor = Anchor.TopLeft });
        Assert.True(Pixel(6, 20).R < 0.5f);
    }

    [Fact]
    public void AFieldsCaptionIsFollowedByARuleToItsEdge()
    {
        var field = Show(new Field("标题") { Width = 600, Anchor = Anchor.TopLeft });
        // The rule is recognised as the one widget in the field that grows. `Single` fails if
        // there is none or more than one.
        var rule = driver.Widgets(field).Single(widget => widget.Grow > 0).CanvasBounds;
        Assert.True(rule.Max.X > 590 && rule.Height > 0);
        Assert.True(Pixel(580, (int)rule.Center.Y).B > 0.1f);
    }

    [Fact]
    public void ADropdownShowsItsChoiceBesideAGoldChevronAndLightsTheChosenOption()
    {
        var dropdown = Show(new Dropdown { Width = 600, Anchor = Anchor.TopLeft });
        Assert.All(driver.Widgets(dropdown).OfType<Label>(), label => Assert.Equal("", label.Text));
        dropdown.Options = ["甲", "乙"];
        dropdown.Value = 1;
        Assert.True(driver.Sees("乙", dropdown));

        // The surface is a picture of this moment, so it is closed here and a new one is drawn
        // after the list opens.
        using (var surface = Drawn())
        {
            // The chevron points down: its arms are gold at the middle height, 52 and 36 pixels
            // from the right edge, and its tip is gold 6 pixels lower at 44. The same spot 6
            // pixels above the middle is not gold.
            int middle = (int)(dropdown.Size.Y / 2);
            static bool IsGold(Color seen) => seen.R > 0.7f && seen.B < 0.5f;
            Assert.True(IsGold(surface.PixelAt(600 - 44, middle + 6)) && IsGold(surface.PixelAt(600 - 52, middle)));
            Assert.True(IsGold(surface.PixelAt(600 - 36, middle)));
            Assert.False(IsGold(surface.PixelAt(600 - 44, middle - 6)) || IsGold(surface.PixelAt(600 - 120, middle)));
        }

        driver.Input.Move(new Vector2(300, 40));
        driver.Step();
        float hovered = Pixel(300, 40) is var seen ? seen.R + seen.G + seen.B : 0;
        driver.Input.Move(Away);
        driver.Step();
        Assert.True(hovered > Brightness(300, 40));

        // The click opens the list, whose options are sought among all widgets of the stage and
        // not within the dropdown.
        driver.Click(dropdown);
        var options = driver.Widgets().OfType<Button>().ToDictionary(option => option.Caption.Text);
        var list = driver.Widgets().OfType<ScrollList>().Single().CanvasBounds;
        using (var surface = Drawn())
        {
            // The options lie on the night in a gold frame.
            var frame = surface.PixelAt((int)list.X + 1, (int)list.Center.Y);
            Assert.True(frame.R > 0.7f && frame.B < 0.5f, $"{frame}");
            // Samples 12 pixels in from the left edge, where the option's face can be compared
            // without the caption.
            Color Face(Button option) => surface.PixelAt((int)option.CanvasBounds.X + 12, (int)option.CanvasBounds.Center.Y);
            var (chosen, other) = (Face(options["乙"]), Face(options["甲"]));
            Assert.True(chosen.R > chosen.B && other.B > other.R, $"{chosen} {other}");
        }
    }

    [Fact]
    public void ASliderFillsUpToItsKnobWhichHasARingAndLightsUnderThePointer()
    {
        // The white background makes the dark halo visible: 28 pixels above the knob's centre it
        // is dark, and 4 pixels further out the white returns.
        Show(new Widget { Skin = new Skin(Color.White), Anchor = Anchor.Fill });
        var slider = Show(new Slider(null) { Width = 600, Anchor = Anchor.TopLeft, Value = 0.5f });
        var track = slider.Area.Inset(slider.Padding);
        var knob = new Vector2(track.X + track.Width / 2, track.Center.Y);
        Color seen;
        using (var surface = Drawn())
        {
            Color At(float x, float y) => surface.PixelAt((int)x, (int)y);
            // The value is 0.5, so a quarter of the way along is filled and three quarters of the
            // way is empty.
            var (filled, empty) = (At(track.X + track.Width / 4, knob.Y), At(track.X + track.Width * 3 / 4, knob.Y));
            Assert.True(filled.R > 0.8f && filled.B < 0.5f, $"{filled}");
            Assert.True(empty.R < 0.5f, $"{empty}");

            // A dark halo parts the knob from what lies around it, and a darker ring marks its middle.
            Assert.True(At(knob.X, knob.Y - 28).R < 0.3f && At(knob.X, knob.Y - 32).R > 0.9f);
            // The ring at 10 pixels from the centre must be clearly darker than the knob's face at
            // 18.
            Assert.True(At(knob.X, knob.Y - 10).R < At(knob.X, knob.Y - 18).R - 0.2f);
            seen = At(knob.X, knob.Y - 18);
        }

        // The pointer goes to the very spot sampled before, and the face there must gain blue
        // compared with `seen`.
        driver.Input.Move(knob + new Vector2(0, -18));
        driver.Step();
        var hovered = Pixel((int)knob.X, (int)knob.Y - 18);
        Assert.True(hovered.B > seen.B + 0.1f, $"{seen} {hovered}");

        // At the far end the knob still shows whole, halo and all.
        slider.Value = 0;
        // At zero the knob stands at the start of the track, and its halo must still be drawn 2
        // pixels from the slider's left edge and not be cut off.
        Assert.True(Pixel(2, (int)knob.Y).R < 0.3f);
    }

    [Fact]
    public void ATextFieldsFrameTurnsFaintGoldUnderThePointerAndGoldWhileTyping()
    {
        var field = Show(new TextField { Width = 600, Anchor = Anchor.TopLeft });
        int middle = (int)(field.Size.Y / 2);
        // Red minus blue on the frame: below zero is bluish, above zero golden, and a larger
        // number is a stronger gold.
        float Gold() => Pixel(1, middle) is var edge ? edge.R - edge.B : 0;
        float resting = Gold();

        driver.Input.Move(Inside with { Y = middle });
        driver.Step();
        float hovered = Gold();
        driver.Click(field);
        // The pointer leaves so that the last reading shows the effect of focus alone, without the
        // hover.
        driver.Input.Move(Away);
        driver.Step();
        float typing = Gold();

        Assert.True(field.IsFocused);
        Assert.True(resting < 0 && hovered > 0 && typing > hovered + 0.2f, $"{resting} {hovered} {typing}");
    }

    [Fact]
    public void TheCloseButtonIsARoundPlateWithACrossOnIt()
    {
        var close = Show(new CloseButton(() => { }) { Anchor = Anchor.TopLeft, Margin = new Edges(100, 100, 0, 0) });
        var center = close.CanvasBounds.Center;
        using (var surface = Drawn())
        {
            Color At(Vector2 offset) => surface.PixelAt((int)(center.X + offset.X), (int)(center.Y + offset.Y));
            // The centre and a point 10 pixels out along each diagonal must be bright, which is
            // the cross. The point 14 pixels straight to the right lies between its arms and shows
            // the plate.
            Assert.All([At(Vector2.Zero), At(new(10, 10)), At(new(-10, -10)), At(new(10, -10)), At(new(-10, 10))],
                seen => Assert.True(seen.R > 0.8f, $"{seen}"));
            var face = At(new Vector2(14, 0));
            Assert.True(face.R < 0.3f && face.B > 0.2f, $"{face}");
            // This point is about 57 pixels from the centre, outside the round plate, so the
            // background shows. It is checked again under the pointer below.
            Assert.Equal(Color.Black, At(new Vector2(-40, -40)));
        }

        // The wash of the pointer keeps to the round plate too.
        driver.Input.Move(center);
        driver.Step();
        Assert.Equal(Color.Black, Pixel((int)center.X - 40, (int)center.Y - 40));
    }

    [Fact]
    public void AWideControlsValueLinesUpOnTheRightAndTheListsRowsWithTheRestOfTheWindow()
    {
        // The padding of 40 puts the right edge of the content at 560. The list alone reaches 20
        // pixels further, to 580, while its rows still end at 560.
        var column = Show(new Column { Width = 600, Padding = 40, Anchor = Anchor.TopLeft });
        var row = new Label("第一行", Styles.Body);
        var list = new ScrollList { Content = { row } };
        var ledger = new Ledger { Text = "攻击: 12\n防御力: 3" };
        column.Add(list);
        column.Add(ledger);
        driver.Stage.Canvas.UpdateLayout();

        // The list's bar runs in the window's margin.
        Assert.Equal((580f, 560f), (list.CanvasBounds.Max.X, row.CanvasBounds.Max.X));
        var values = ledger.Children.Select(line => line.Children.OfType<Label>().Last()).ToList();
        // Values of different length must share one right edge, at 560 - 8 - 16 = 536.
        Assert.All(values, value => Assert.Equal(560 - 8 - 16, value.CanvasBounds.Max.X, 0.5f));
    }

    /// <summary>
    /// With no active row the empty text sets the height, or nearly nothing when there is no text.
    /// With an active row the list is at least as tall as that row's 300.
    /// </summary>
    [Theory]
    [InlineData("还没有记录", 0, 160, 300)]
    [InlineData("", 0, 0, 100)]
    [InlineData("还没有记录", 1, 300, 10000)]
    [InlineData("还没有记录", 2, 300, 10000)]
    public void AListIsAsTallAsItsRowsOrElseAsItsWordThatItIsEmpty(string emptyText, int activeRows, float least, float most)
    {
        var list = new ScrollList(emptyText);
        for (int i = 0; i < 2; i++)
            list.Content.Add(new Widget { Height = 300, Active = i < activeRows });
        // In the last case both rows start active and the second is switched off afterwards, so
        // the height is also measured after such a change.
        if (activeRows == 2)
            list.Content.Children[1].Active = false;

        Assert.InRange(list.Measure(600).Y, least, most);
    }

    [Fact]
    public void AComingPictureTakesNoRoomAndShowsNothing()
    {
        var logo = Art.Get("ui/logo");
        var holder = Show(new Widget { Anchor = Anchor.TopLeft });
        var coming = new ComingPicture(logo, 400);
        holder.Add(coming);
        holder.Add(new Widget { Width = 40, Height = 40 });
        driver.Stage.Canvas.UpdateLayout();

        // The width follows from the height of 400 and the picture's aspect, yet the holder is
        // only as large as its other child.
        Assert.Equal((400 * logo.Aspect, new Vector2(40)), (coming.Width!.Value, holder.Size));
        Assert.Equal(Color.Black, Pixel(200, 200));
    }

    [Fact]
    public void AMaskIsFoundByItsNameAndTakesTheClick()
    {
        int clicks = 0;
        Show(new Mask(() => clicks++) { Anchor = Anchor.Fill });
        // The mask has no caption, so the click has to find it by its name.
        driver.Click("mask");
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Adds the three channels, giving 0 for black and 3 for white. `is var` always matches and
    /// only names the pixel, so the final 0 is never used.
    /// </summary>
    private float Brightness(int x, int y) => Pixel(x, y) is var seen ? seen.R + seen.G + seen.B : 0;

    /// <summary>
    /// Draws the stage as it is now. The caller must dispose the surface, and later changes do not
    /// appear on it.
    /// </summary>
    private PixelSurface Drawn()
    {
        var surface = new PixelSurface(1080, 1920);
        surface.Draw(driver.Stage);
        return surface;
    }

    private float Brightness()
    {
        var color = Pixel((int)Inside.X, (int)Inside.Y);
        return color.R + color.G + color.B;
    }

    /// <summary>
    /// Draws the whole stage anew for a single pixel, so it shows the current state on each call.
    /// To compare many pixels of one moment, `Drawn` avoids the repeated drawing.
    /// </summary>
    private Color Pixel(int x, int y)
    {
        using var surface = new PixelSurface(1080, 1920);
        surface.Draw(driver.Stage);
        return surface.PixelAt(x, y);
    }
}
