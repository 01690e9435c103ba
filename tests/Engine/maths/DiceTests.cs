/// <summary>
/// Checks that draws made aside do not shift the later ones, and how empty ranges and the two dice
/// behave. The comparisons rest on DrawsAfter starting a new driver with the same seed each time.
/// </summary>
public sealed class DiceTests
{
    [Fact]
    public void WhatIsPreparedAsideLeavesTheGamesDiceWhereTheyWere()
    {
        var plain = DrawsAfter(_ => { });
        Assert.Equal(plain, DrawsAfter(Dice.Aside));
        // A preparation that draws and then throws must leave the dice where they were too.
        Assert.Equal(plain, DrawsAfter(prepare => Assert.Throws<InvalidOperationException>(() => Dice.Aside(() =>
        {
            prepare();
            throw new InvalidOperationException();
        }))));
    }

    [Fact]
    public void AnEmptyRangeGivesItsLowerEndAndTheLooksDrawApartFromTheRules()
    {
        using var driver = new Driver(scene: null, seed: 7);
        Assert.Equal((5, 5), (Dice.Game.Range(5, 5), Dice.Game.Range(5, 2)));
        Assert.NotEqual(Draws(Dice.Game), Draws(Dice.Looks));

        static int[] Draws(Dice dice) => [.. Enumerable.Range(0, 8).Select(_ => dice.Range(0, 1000))];
    }

    private static int[] DrawsAfter(Action<Action> run)
    {
        using var driver = new Driver(scene: null, seed: 7);
        run(() => (Dice.Game.Range(0, 1000), Dice.Looks.Range(0, 1000)).ToString());
        // Packs both draws into one number, 12 and 345 giving 12345, so that a shift in either
        // dice shows.
        return [.. Enumerable.Range(0, 8).Select(_ => Dice.Game.Range(0, 1000) * 1000 + Dice.Looks.Range(0, 1000))];
    }
}
