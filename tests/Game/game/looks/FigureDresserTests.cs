/// <summary>
/// Dresses the shipped figures in different looks and checks the result both as SVG text and as
/// small rendered pictures. The pixel test compares RGBA bytes through Difference, which tells
/// looks apart, and Overlap, which guards the silhouette. The cache test goes through
/// DressedFigures instead, whose kept pictures are shared by all callers.
/// </summary>
public sealed class FigureDresserTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int Side = 48;

    private static Sprite Figure(string name) => Sprite.FromFile(Path.Combine(Repository.Root, "content", "art", "figures", name + ".svg"));

    /// <summary>
    /// Edits the figure directly under the look's key, without going through DressedFigures.
    /// </summary>
    private static Sprite Dressed(Sprite figure, Look look) => figure.Edited(look.Key, svg => FigureDresser.Dress(svg, look, LookPieces.In(Repository.Content)));

    [Theory]
    [InlineData("human")]
    [InlineData("body-school-2")]
    public void ThirteenOfOneLineageCanBeToldApartAt48PixelsAndKeepItsSilhouette(string lineage)
    {
        var figure = Figure(lineage);
        byte[] plain = figure.ToRgba(Side, Side)!;
        var looks = Enumerable.Range(0, 13).Select(i => Look.Of([$"第{i}个人的童年", "少年", "最后一天"], i % 3)).ToList();
        var pictures = looks.ConvertAll(look => Dressed(figure, look).ToRgba(Side, Side)!);

        // Skip(i + 1) pairs each picture only with later ones, so none meets itself: 13 pictures
        // make 78 pairs.
        double closest = pictures.SelectMany((a, i) => pictures.Skip(i + 1).Select(b => Difference(a, b))).Min();
        double leastAlike = pictures.Min(picture => Overlap(plain, picture));
        output.WriteLine($"closest {closest:p1}, least alike {leastAlike:p0}");
        // A change of hair colour alone comes to about five in a hundred; of the eyes alone, under one.
        Assert.True(closest > 0.025, $"two of them differ by only {closest:p1}");
        Assert.True(leastAlike > 0.7, $"one keeps only {leastAlike:p0} of the silhouette");
    }

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><g><circle r=\"4\" cx=\"4\" cy=\"4\" fill=\"#fbd5b5\"/></g></svg>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"/>")]
    [InlineData("not a picture")]
    [InlineData("")]
    public void APictureDrawnAnotherWayIsLeftAsDrawn(string svg)
    {
        // The look asks for something other than the drawn default throughout, so unchanged text
        // cannot come from an empty request.
        var look = new Look(LookBuild.Sturdy, 2, 3, HairStyle.TopBun, 1, 4, HeldItem.Staff);

        // Spaces are dropped on both sides, so only a difference in spacing, such as one before a
        // closing slash, is forgiven.
        Assert.Equal(svg.Replace(" ", ""), FigureDresser.Dress(svg, look, LookPieces.In(Repository.Content)).Replace(" ", ""));
    }

    [Theory]
    [InlineData("#fff", "#ffffff")]
    [InlineData("#2f8f8a", "#2f8f8a")]
    [InlineData("#zzzzzz", "#808080")]
    [InlineData("#", "#808080")]
    public void ColoursReadBackAsWritten(string written, string read) => Assert.Equal(read, Hsl.Parse(written).ToHex());

    [Fact]
    public void EachLookOfAFigureIsOnePictureAndFewAreKept()
    {
        var figure = Figure("human");
        var looks = Enumerable.Range(0, DressedFigures.MostKept + 20).Select(i => Look.Of([$"{i}"], FigureGender.Unknown)).ToList();
        var first = DressedFigures.Of(figure, looks[0], Repository.Content);

        Assert.Same(first, DressedFigures.Of(figure, looks[0], Repository.Content));
        Assert.Same(figure, DressedFigures.Of(figure, Look.AsDrawn, Repository.Content));
        looks.ForEach(look => DressedFigures.Of(figure, look, Repository.Content));
        // Full, then as full as it may be, whatever else is dressed meanwhile.
        Assert.Equal(DressedFigures.MostKept, DressedFigures.Count);
    }

    /// <summary>The mean difference of colour where either picture has something, from 0 to 1.</summary>
    private static double Difference(byte[] a, byte[] b)
    {
        double sum = 0;
        int counted = 0;
        for (int i = 0; i < a.Length; i += 4)
        {
            // Places empty in both pictures are left out, or the shared background would shrink
            // every difference.
            if (a[i + 3] < 128 && b[i + 3] < 128)
                continue;
            counted++;
            for (int c = 0; c < 4; c++)
                sum += Math.Abs(a[i + c] - b[i + c]) / 255.0;
        }
        // Alpha counts as a fourth channel: opaque black against opaque white gives 3 / 4 = 0.75.
        // Two blank pictures give 0.
        return sum / Math.Max(counted * 4, 1);
    }

    /// <summary>How much of the plain figure's outline the dressed one still covers.</summary>
    private static double Overlap(byte[] plain, byte[] dressed)
    {
        int both = 0, either = 0;
        for (int i = 3; i < plain.Length; i += 4)
        {
            bool p = plain[i] >= 128, d = dressed[i] >= 128;
            both += p && d ? 1 : 0;
            either += p || d ? 1 : 0;
        }
        // Pixels covered by both are divided by those covered by either, so growth costs as well
        // as loss: 90 of 100 kept with 20 added is 90 / 120 = 0.75. Two blank pictures give NaN,
        // which fails the caller's check.
        return (double)both / either;
    }
}
