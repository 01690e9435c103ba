public sealed class LegibilityTests : FightTest
{
    [Fact]
    public void InAFightANameMovesUpALineOnceAndOtherwiseGivesWayToANameOrAFigureUnlessItsBearerIsFollowed()
    {
        // From the back to the front, as the names are drawn and placed.
        Player[] heroes = [Hero(-3, -3), Hero(-2.5f, -3.02f), Hero(-2.8f, -3.04f), Hero(2, -3.06f)];
        Foe(2, -2);
        // Each drawing places the names afresh.
        using (var surface = new PixelSurface(108, 192))
            surface.Draw(driver.Stage);
        Assert.Equal([true, true, false, false], heroes.Select(hero => Tag(hero).Area != null));
        Assert.True(Tag(heroes[1]).Area!.Value.Y > Tag(heroes[0]).Area!.Value.Max.Y);

        FightSceneManager.Instance.Follow(heroes[3]);
        FightSceneManager.Instance.PlaceNames();
        Assert.NotNull(Tag(heroes[3]).Area);
    }

    [Fact]
    public void OnTheDeckThirteenNamesFindPlacesThatDoNotOverlapWhereverTheyStand()
    {
        var crew = Enumerable.Range(0, 13).Select(_ => Manager.CreatePlayer()).ToList();
        var layouts = new Random(16);
        for (int layout = 0; layout < 200; layout++)
        {
            // Where the squad arrives on the deck.
            crew.ForEach(member => member.Position = new Vector2(layouts.NextSingle() * 4 - 2, layouts.NextSingle() * 4 - 2));
            driver.Step();

            FightSceneManager.Instance.PlaceNames();
            Assert.True(crew.TrueForAll(member => Tag(member).Area != null), $"a name gives way in layout {layout}");
            var areas = crew.Select(member => Tag(member).Area!.Value).ToList();
            Assert.All(areas, area => Assert.Single(areas, other => other.X < area.Max.X && area.X < other.Max.X
                && other.Y < area.Max.Y && area.Y < other.Max.Y));
        }
    }

    /// <summary>
    /// On the deck a name stands over its bearer's head; crowded out, it takes the nearest free place, a line up
    /// before a whole name aside.
    /// </summary>
    [Fact]
    public void OnTheDeckACrowdedNameGoesUpALineThenAside()
    {
        var crew = Enumerable.Range(0, 3).Select(_ => Manager.CreatePlayer()).ToList();
        crew.ForEach(member => member.Position = new Vector2(0, -1));
        driver.Step();
        FightSceneManager.Instance.PlaceNames();

        var (home, up, aside) = (Tag(crew[0]).Area!.Value, Tag(crew[1]).Area!.Value, Tag(crew[2]).Area!.Value);
        Assert.Equal(0, home.Center.X, 0.01f);
        Assert.True(home.Center.Y > crew[0].Position.Y, "the name is not over the head");
        Assert.Equal(0, up.Center.X, 0.01f);
        Assert.InRange(up.Y - home.Max.Y, 0, 0.1f);
        Assert.Equal(home.Width, Math.Abs(aside.Center.X), 0.01f);
        Assert.Equal(home.Center.Y, aside.Center.Y, 0.01f);
    }

    /// <summary>A name that finds no place fades away where it stood, and comes back once it has one.</summary>
    [Fact]
    public void ANameWithNoPlaceFadesWhereItStood()
    {
        var (back, front) = (Hero(0, -3), Hero(0, -3.01f));
        // Each drawing places the names afresh.
        Draw();
        var shown = Tag(front).Offset;
        Assert.Equal((1f, 1f), (Tag(back).Opacity, Tag(front).Opacity));

        Foe(0, -2.4f);
        Foe(0, -2.1f);
        for (int i = 0; i < 20 && Tag(front).Opacity > 0; i++)
            Draw();
        Assert.Null(Tag(front).Area);
        Assert.Equal((0f, shown), (Tag(front).Opacity, Tag(front).Offset));

        void Draw()
        {
            driver.Wait(0.1f);
            using var surface = new PixelSurface(108, 192);
            surface.Draw(driver.Stage);
        }
    }

    [Fact]
    public void TextsThatRiseFromOnePlaceDoNotLieOnEachOther()
    {
        foreach (string text in new[] { "12", "34", "+5", "掌心雷", "闪避" })
            HitNumManager.Instance.AddHitnumOne(Vector2.Zero, text, Color.White);

        var places = HitNumPool.Instance.Actives.Select(text => text.spawnPos + text.mHitNum.Offset).ToList();
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.27f));
    }

    private static NameTag Tag(Player player) => (NameTag)player.nameText;
}
