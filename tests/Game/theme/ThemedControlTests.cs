/// <summary>What a player sees of the themed controls as the pointer reaches them.</summary>
public sealed class ThemedControlTests : StageTest
{
    private static readonly Vector2 Inside = new(100, 100), Away = new(900, 1800);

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
        driver.Input.Move(Away);
        driver.Step();
        float left = Brightness();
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
        var lamp = Pixel(38, (int)(toggle.Size.Y / 2));
        var face = Pixel(300, (int)(toggle.Size.Y / 2));
        Assert.Equal(isOn, lamp.R > 0.7f && lamp.G > 0.5f && lamp.B < 0.5f);
        Assert.Equal(isOn, face.R > face.B);
        Assert.Equal(isOn ? Palette.Text : Palette.Quiet, toggle.Children.OfType<Label>().Single().Color);
    }

    [Fact]
    public void ALedgerLinesUpEachValueOnTheRightOfItsNameAndStripesEverySecondLine()
    {
        var ledger = Show(new Ledger { Text = "攻击: 12\n\n防御：3 \n没有冒号" });

        var lines = ledger.Children.OfType<Widget>().Select(line => line.Children.OfType<Label>().Select(label => label.Text).ToArray()).ToList();
        Assert.Equal([["攻击:", "12"], ["防御：", "3"], ["没有冒号", ""]], lines);
        Assert.Equal([false, true, false], ledger.Children.OfType<Widget>().Select(line => line.Skin != null));
        Assert.True(ledger.Active);

        ledger.Text = "境界: 筑基";
        Assert.Single(ledger.Children);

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
        badge.Show("新", Palette.Danger);
        Assert.Same(skin, badge.Skin);
        badge.Show("满", Palette.Danger);
        Assert.NotSame(skin, badge.Skin);

        badge.Show(null, Palette.Gold);
        Assert.False(badge.Active);
    }

    [Fact]
    public void AListSaysItIsEmptyUntilARowShows()
    {
        var list = Show(new ScrollList("还没有记录") { Height = 600 });
        driver.Stage.Canvas.UpdateLayout();
        Assert.True(driver.Sees("还没有记录"));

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
        Show(new Widget { Skin = new Skin(Color.White), Anchor = Anchor.Fill });
        Show(new Sheet("标题", tall: tall) { Anchor = Anchor.Fill });
        driver.Step();
        Assert.Equal(night, Pixel(8, 8).R < 0.1f);
    }

    [Theory]
    [InlineData(ButtonKind.Main, "gold", Button.MainHeight)]
    [InlineData(ButtonKind.Danger, "red", Button.TouchSize)]
    [InlineData(ButtonKind.Plain, "blue", Button.TouchSize)]
    public void AButtonsKindShowsInItsColourAndTheMainOneStandsTaller(ButtonKind kind, string hue, float height)
    {
        var button = Show(new Button("　", null, kind) { Width = 300, Anchor = Anchor.TopLeft });
        var face = Pixel(150, (int)(button.Size.Y / 2));
        string seen = face.R > face.B + 0.3f && face.G > face.B + 0.2f ? "gold" : face.R > face.B ? "red" : "blue";
        Assert.Equal((hue, height), (seen, button.Size.Y));
    }

    [Fact]
    public void ARecordIconShowsItsRankAsALetterOnlyWhenItHasOne()
    {
        var icon = Show(new RecordIcon(96));
        var letter = icon.Children.OfType<Label>().Single();

        icon.Show(null, Rank.A);
        Assert.Equal((true, "A"), (letter.Active, letter.Text));
        icon.Show(null);
        Assert.False(letter.Active);
    }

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
        Assert.All(LookPalettes.Clothes.Skip(1), costume => Assert.Equal(3, costume.Distinct().Count()));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.75f)]
    public void ASlidersKnobStandsWhereItsValueIs(float value)
    {
        var slider = Show(new Slider(null) { Width = 600, Anchor = Anchor.TopLeft, Value = value });
        var track = slider.Area.Inset(slider.Padding);
        int y = (int)(track.Center.Y - 18);
        bool IsKnob(float at) => Pixel((int)(track.X + track.Width * at), y) is var seen && seen.R > 0.7f && seen.B < 0.6f;

        Assert.True(IsKnob(value));
        Assert.False(IsKnob(1 - value));
    }

    [Fact]
    public void AnIconToggleStaysLitWhileItIsOn()
    {
        var toggle = Show(new IconToggle("ui/logo", "图", 88, _ => { }) { Width = 300, Height = 300, Anchor = Anchor.TopLeft });
        bool Lit() => Pixel(12, 150) is var edge && edge.R > edge.B;

        Assert.False(Lit());
        driver.Click(toggle);
        Assert.True(toggle.IsOn && Lit());
    }

    private float Brightness()
    {
        var color = Pixel((int)Inside.X, (int)Inside.Y);
        return color.R + color.G + color.B;
    }

    private Color Pixel(int x, int y)
    {
        using var surface = new PixelSurface(1080, 1920);
        surface.Draw(driver.Stage);
        return surface.PixelAt(x, y);
    }
}
