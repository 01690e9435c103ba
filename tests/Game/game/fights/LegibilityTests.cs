public sealed class LegibilityTests : FightTest
{
    [Fact]
    public void ANameGivesWayToAnotherNameAndToAFigureUnlessItsBearerIsFollowed()
    {
        Player[] heroes = [Hero(-3, -3), Hero(-2.5f, -2.9f), Hero(2, -3)];
        Foe(2, -2);
        Assert.Equal([true, false, false], heroes.Select(hero => ((NameTag)hero.nameText).HasRoom()));

        FightSceneManager.Instance.Follow(heroes[2]);
        Assert.True(((NameTag)heroes[2].nameText).HasRoom());
    }

    [Fact]
    public void TextsThatRiseFromOnePlaceDoNotLieOnEachOther()
    {
        foreach (string text in new[] { "12", "34", "+5", "掌心雷", "闪避" })
            HitNumManager.Instance.AddHitnumOne(Vector2.Zero, text, Color.White);

        var places = HitNumPool.Instance.Actives.Select(text => text.spawnPos + text.mHitNum.Offset).ToList();
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.27f));
    }
}
