/// <summary>The bars over the combatants, read off the drawn picture.</summary>
public sealed class BarTests : FightTest
{
    /// <summary>
    /// Pixels are counted over the whole picture, so an open window could hide bars or add matching
    /// colours of its own.
    /// </summary>
    public BarTests() => UIManager.Instance.CloseWindow(EWindowId.LoginPanel);

    [Fact]
    public void EachBarShowsItsShareInItsOwnColourAndTheHealthBarTheSide()
    {
        var (hero, foe) = (Hero(-2, -3), Foe(2, -3));
        var full = Drawn();
        Assert.True(full[Palette.Health] > 100 && full[Palette.Danger] > 100 && full[Palette.Mana] > 30);
        Assert.Equal(0, full[Palette.Shield]);

        (hero.hp, hero.mp, foe.hp) = (70, 0, 250);
        var hurt = Drawn();
        // The hero has 70 of 140 health and the foe 250 of 1000, hence shares of 0.5 and 0.25.
        Assert.Equal(0.5f, (float)hurt[Palette.Health] / full[Palette.Health], 0.1f);
        Assert.Equal(0.25f, (float)hurt[Palette.Danger] / full[Palette.Danger], 0.1f);
        Assert.Equal(0, hurt[Palette.Mana]);

        // The shield runs along the top of the health bar, measured against the most health.
        hero.AddShield(70, null);
        var shielded = Drawn();
        Assert.True(shielded[Palette.Shield] > 15);
        Assert.True(shielded[Palette.Health] < hurt[Palette.Health]);
    }

    [Fact]
    public void NoBarsShowOverTheFallenOrOutsideAFight()
    {
        // Two heroes stand on the same side, so that one death halves the health colour instead of
        // removing it.
        var (hero, _, _) = (Hero(-2, -3), Hero(0, -3), Foe(2, -3));
        int both = Drawn()[Palette.Health];
        Kill(hero);
        Assert.Equal(0.5f, (float)Drawn()[Palette.Health] / both, 0.1f);
        // As on the deck between fights.
        Manager.isFight = false;
        Assert.Equal(0, Drawn().Values.Sum());
    }

    /// <summary>How many pixels of each bar's colour the picture holds.</summary>
    private Dictionary<Color, int> Drawn()
    {
        using var surface = new PixelSurface(1080, 1920);
        surface.Draw(driver.Stage);
        var counts = new[] { Palette.Health, Palette.Danger, Palette.Mana, Palette.Shield }.ToDictionary(colour => colour, _ => 0);
        // Sampling every second pixel both ways reads a quarter of the picture; ratios between
        // pictures hold, as each is sampled alike. A pixel near no bar colour yields the default
        // colour, which the test on A turns away.
        for (int y = 0; y < 1920; y += 2)
            for (int x = 0; x < 1080; x += 2)
                if (surface.PixelAt(x, y) is var pixel && counts.Keys.FirstOrDefault(colour => Near(colour, pixel)) is { A: > 0 } hit)
                    counts[hit]++;
        return counts;
    }

    /// <summary>
    /// The three channel differences are summed, so a total of five steps of 1/255 still matches.
    /// Alpha is not compared.
    /// </summary>
    private static bool Near(Color a, Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.02f;
}
