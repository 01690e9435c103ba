/// <summary>
/// Checks the pieces of hair and the held items that a look adds to a figure. LookPieces finds a
/// piece by its key in a content folder, and FigureDresser.Dress returns the figure's svg text with
/// the look applied, so a test can compare two dressed texts to see whether a piece went on.
/// Figures are read from the shipped art, while the tests that damage a piece do so in a copy that
/// is disposed of afterwards. The staff test renders its texts to pixels, because it asks where the
/// drawing ends.
/// </summary>
public sealed class LookPiecesTests : IDisposable
{
    private readonly FixtureCopy copy = new();

    public void Dispose() => copy.Dispose();

    private static string Figure(string name) =>
        File.ReadAllText(Path.Combine(Repository.Root, "content", "art", "figures", name + ".svg"));

    private static LookPieces Shipped => LookPieces.In(Repository.Content);

    /// <summary>
    /// The defaults choose no added hair, no held item and colour 0, so a test that passes one
    /// argument sees the effect of that choice alone.
    /// </summary>
    private static string Dressed(string figure, HairStyle hair = HairStyle.AsDrawn, HeldItem held = HeldItem.Nothing,
        int hairColour = 0, int clothes = 0) =>
        FigureDresser.Dress(Figure(figure), new Look(LookBuild.Average, 1, hairColour, hair, 0, clothes, held), Shipped);

    [Fact]
    public void EveryHeldItemAndAddedHairALookCanChooseHasItsPiece()
    {
        var keys = LookPieces.Keys.ToList();

        // The two subtracted are HairStyle.AsDrawn and HeldItem.Nothing, which add nothing to the
        // figure and so have no file. A new style or item raises the expected count and needs a
        // key and a piece of its own.
        Assert.Equal(Enum.GetValues<HeldItem>().Length + Enum.GetValues<HairStyle>().Length - 2, keys.Distinct().Count());
        Assert.All(keys, key => Assert.NotNull(Shipped.Piece(key)));
    }

    [Fact]
    public void TheContentCheckNamesTheFileOfAMissingPiece()
    {
        File.Delete(Path.Combine(copy.Folder, "art", "looks", "held", "staff.svg"));

        var problem = Assert.Single(GameContent.Read(copy.Folder).Problems);
        Assert.Contains("expected the picture art/looks/held/staff.svg to exist", problem.ToString());
        Assert.True(problem.IsMedia);
    }

    /// <summary>A piece whose file is missing or unreadable is left off, and the figure goes without it.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<svg")]
    public void AMissingOrUnreadablePieceIsLeftOff(string? text)
    {
        string file = Path.Combine(copy.Folder, "art", "looks", "held", "staff.svg");
        if (text == null)
            File.Delete(file);
        else
            File.WriteAllText(file, text);
        // The pieces are taken after the file is deleted or spoilt, so that they reflect the
        // folder as it now stands.
        var pieces = LookPieces.In(copy.Folder);
        var look = new Look(LookBuild.Average, 1, 0, HairStyle.AsDrawn, 0, 0, HeldItem.Staff);

        Assert.Null(pieces.Piece(LookPieces.KeyOf(HeldItem.Staff)));
        Assert.Equal(FigureDresser.Dress(Figure("human"), look with { Held = HeldItem.Nothing }, pieces), FigureDresser.Dress(Figure("human"), look, pieces));
    }

    /// <summary>The apprentice wears a hat: hair may fall from under it, and nothing sits on top of it.</summary>
    [Theory]
    [InlineData("human", false)]
    [InlineData("apprentice", true)]
    public void EachPieceIsDrawnOnTheFigureAndNoneOnAHat(string figure, bool hatted)
    {
        string plain = Dressed(figure);

        // Skip(1) drops the style that leaves the hair as drawn. For the human each remaining
        // style must change the text; for the hatted apprentice just the three that hang down may,
        // so TwinBuns and Headband must give the plain figure again.
        Assert.All(Enum.GetValues<HairStyle>().Skip(1), hair =>
            Assert.Equal(!hatted || hair is HairStyle.Long or HairStyle.Ponytail or HairStyle.ShortTail, Dressed(figure, hair) != plain));
        Assert.All(Enum.GetValues<HeldItem>().Skip(1), held => Assert.NotEqual(plain, Dressed(figure, held: held)));
    }

    /// <summary>
    /// The last argument is the colour the band should end up with, or null for a style that brings
    /// no band. Costume 1 lends #e3b45c; costume 0 lends nothing, so #c8453e, the piece's own red,
    /// is expected to stay.
    /// </summary>
    [Theory]
    [InlineData(HairStyle.Long, 3, 0, null)]
    [InlineData(HairStyle.TwinBuns, 1, 4, null)]
    [InlineData(HairStyle.Headband, 0, 1, "#e3b45c")]
    [InlineData(HairStyle.Headband, 5, 0, "#c8453e")]
    public void AddedHairTakesTheCharactersHairAndABandTheCostumesSecondColour(HairStyle hair, int hairColour, int clothes, string? band)
    {
        string dressed = Dressed("human", hair, hairColour: hairColour, clothes: clothes);

        Assert.DoesNotContain(LookPalettes.PieceHair, dressed);
        Assert.DoesNotContain(LookPalettes.PieceHairShade, dressed);
        // A costume as drawn has no colour to lend, and the band keeps its own red.
        Assert.Equal(band == LookPalettes.PieceBand, dressed.Contains(LookPalettes.PieceBand));
        if (band != null)
            Assert.Contains(band, dressed);
    }

    /// <summary>The staff is drawn from the hand to just above the feet, however far apart the figure has them.</summary>
    [Theory]
    [InlineData("human")]
    [InlineData("herbalist")]
    [InlineData("iron-monk")]
    public void AStaffStandsOnTheGround(string figure)
    {
        const int side = 256;
        var look = new Look(LookBuild.Average, 1, 0, HairStyle.AsDrawn, 0, 0, HeldItem.Nothing);
        byte[] plain = Picture(FigureDresser.Dress(Figure(figure), look, Shipped));
        byte[] staff = Picture(FigureDresser.Dress(Figure(figure), look with { Held = HeldItem.Staff }, Shipped));

        // A picture holds four bytes a pixel with alpha last. The feet are the lowest row that is
        // at least half opaque in the plain figure; the foot of the staff is the lowest row where
        // the two pictures differ, so the figure itself cancels out.
        int feet = LowestRow(i => plain[i + 3] >= 128), foot = LowestRow(i => plain[i..(i + 4)].AsSpan().SequenceCompareTo(staff[i..(i + 4)]) != 0);
        Assert.InRange(foot, feet - 8, feet);

        // Pixels are numbered row by row, so dividing by the side gives the row: pixel 513 lies in
        // row 2. Max throws on an empty sequence, so a staff that was not drawn at all fails the
        // test too.
        int LowestRow(Func<int, bool> marked) =>
            Enumerable.Range(0, side * side).Where(pixel => marked(pixel * 4)).Max(pixel => pixel / side);

        byte[] Picture(string svg) =>
            Sprite.FromFile(Path.Combine(Repository.Root, "content", "art", "figures", figure + ".svg")).Edited(svg.GetHashCode().ToString(), _ => svg)
                .ToRgba(side, side)!;
    }
}
