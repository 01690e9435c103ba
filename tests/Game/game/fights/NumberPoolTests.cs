/// <summary>The floating texts' pool, across games that follow one another in one process.</summary>
public sealed class NumberPoolTests
{
    [Fact]
    public void ANewGameBeginsWithNoFloatingTextsOfTheLast()
    {
        using (Fixture.Start())
        {
            HitNumManager.Instance.AddHitnumOne(Vector2.Zero, "7", Color.White);
            Assert.Single(HitNumPool.Instance.Actives);
        }

        using var next = Fixture.Start();
        Assert.Empty(HitNumPool.Instance.Actives);
        HitNumManager.Instance.AddHitnumOne(Vector2.Zero, "8", Color.White);
        Assert.False(Assert.Single(HitNumPool.Instance.Actives).IsDestroyed);
    }
}
