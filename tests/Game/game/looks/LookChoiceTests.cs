/// <summary>
/// Checks how Look.Of turns a birth story and a gender into a character's look, without starting a
/// game. The tests share four hundred invented births. One test pins an exact result, another needs
/// the births to reach every option of a choice, and the last holds a gender to the hair styles and
/// builds that are open to it.
/// </summary>
public sealed class LookChoiceTests
{
    /// <summary>
    /// The number in the first line makes each story unique, while the last line repeats every
    /// seven births, so the looks must tell apart stories that differ in little.
    /// </summary>
    private static readonly string[][] Births =
    [
        .. Enumerable.Range(0, 400).Select(i => new[] { $"我生在第{i}条船上。", "还不会走路就先学会了凫水。", $"直到{i % 7}岁才上岸。" }),
    ];

    /// <summary>Pinned, because a hash that changed between runs would give every loaded character a new face.</summary>
    [Fact]
    public void TheSameStoryGivesTheSameLookInEveryRun()
    {
        Assert.Equal(new Look(LookBuild.Slender, 3, 5, HairStyle.Long, 2, 8, HeldItem.Lantern), Look.Of(Births[0], FigureGender.Female));
        // The second story is a copy of the array, so the look has to come from the text and not
        // from the identity of the list.
        Assert.Equal(Look.Of(Births[0], FigureGender.Female), Look.Of([.. Births[0]], FigureGender.Female));
    }

    [Fact]
    public void LooksSpreadOverEveryChoice()
    {
        var looks = Births.Select(birth => Look.Of(birth, FigureGender.Unknown)).ToList();

        Assert.Equal(Births.Length, looks.Distinct().Count());
        Assert.Equal(LookPalettes.Clothes.Length, looks.Select(look => look.Clothes).Distinct().Count());
        Assert.Equal(LookPalettes.HairColours.Length, looks.Select(look => look.HairColour).Distinct().Count());
        Assert.Equal(LookPalettes.SkinTones.Length, looks.Select(look => look.Skin).Distinct().Count());
        Assert.Equal(Enum.GetValues<HairStyle>().Length, looks.Select(look => look.Hair).Distinct().Count());
        Assert.Equal(Enum.GetValues<HeldItem>().Length, looks.Select(look => look.Held).Distinct().Count());
        Assert.Equal(Enum.GetValues<LookBuild>().Length, looks.Select(look => look.Build).Distinct().Count());
    }

    /// <summary>
    /// The final check of the test passes 1 - gender, which names the other gender only while the
    /// constants for female and male sum to 1.
    /// </summary>
    [Theory]
    [InlineData(FigureGender.Female, new[] { HairStyle.Headband, HairStyle.ShortTail }, new[] { LookBuild.Sturdy })]
    [InlineData(FigureGender.Male, new[] { HairStyle.Long, HairStyle.TwinBuns, HairStyle.Ponytail }, new[] { LookBuild.Slight })]
    public void TheLookFollowsTheGender(int gender, HairStyle[] neverHair, LookBuild[] neverBuild)
    {
        var looks = Births.Select(birth => Look.Of(birth, gender)).ToList();

        Assert.DoesNotContain(looks, look => neverHair.Contains(look.Hair) || neverBuild.Contains(look.Build));
        Assert.Equal(FigureGender.From(gender).HairStyles.Length, looks.Select(look => look.Hair).Distinct().Count());
        // The same story told of another gender is another person.
        Assert.NotEqual(looks[0], Look.Of(Births[0], 1 - gender));
    }
}
