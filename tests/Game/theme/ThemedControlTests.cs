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
        Assert.Equal(isOn, lamp.R > 0.7f && lamp.G > 0.5f && lamp.B < 0.5f);
        Assert.Equal(isOn ? Palette.Text : Palette.Quiet, toggle.Children.OfType<Label>().Single().Color);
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
