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
