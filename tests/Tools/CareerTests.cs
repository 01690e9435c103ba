/// <summary>
/// Plays a world from a seed, sums its report up as text and compares the texts, so equal seeds
/// must give equal games.
/// </summary>
public sealed class CareerTests
{
    [Fact]
    public void TheSameSeedPlaysTheSameGame()
    {
        Assert.Equal(Play(2), Play(2));
        Assert.NotEqual(Play(2), Play(5));

        static string Play(int seed)
        {
            using var career = new Career(seed);
            var report = career.PlayWorld();
            Assert.Null(career.Failure);
            return $"{report.World} {report.Survivors} {string.Join(' ', report.FightSeconds)}";
        }
    }
}
