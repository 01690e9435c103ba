using System.Text;
using CsCheck;

public sealed class SaveJsonTests
{
    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(-0.123456789f, "-0.1234568")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(float.NaN, "0.0")]
    [InlineData(float.NegativeInfinity, "-3.402823E+38")]
    public void FloatsHaveSevenDigitsAndLookLikeFloats(float value, string expected) => Assert.Equal(expected, Written(value));

    [Fact]
    public void TextIsEscapedToAscii() =>
        Assert.Equal("""
            "\u738b\"\\\a\b\f\n\r\t\0</>\u00e9\ud83d\ude00"
            """, Written("王\"\\\a\b\f\n\r\t\0</>é😀"));

    [Theory]
    [InlineData(""" "\u738B\u738b" """, "王王")]
    [InlineData(""" "a\/b\a" """, "a/b\a")]
    [InlineData("\uFEFF \r\n\t\"x\" ", "x")]
    public void TextWrittenByHandIsReadToo(string text, string expected) => Assert.Equal(expected, Read<string>(text));

    [Fact]
    public void AnyTextComesBack() => Gen.String.Sample(text => SaveJson.Read<string>(SaveJson.Write(text)) == text);

    [Fact]
    public void OwnFieldsComeFirstAndAssetsAreEmpty()
    {
        var flag = new Flag { at = new(1, 2.5f), tint = Color.White, look = Sprite.FromFile("flag.svg"), rank = Rank.A };
        string text = Written(flag);
        var read = Read<Flag>(text);

        Assert.Equal("""
            {"at":{"x":1.0,"y":2.5},"tint":{"r":1.0,"g":1.0,"b":1.0,"a":1.0},"look":{},"rank":"A","isUp":true,"size":3}
            """, text);
        Assert.Equal((flag.at, flag.tint, null, flag.rank), (read.at, read.tint, read.look, read.rank));
    }

    [Fact]
    public void SharedObjectsAreNumberedAsFirstMetAndComeBackShared()
    {
        var (first, second) = (new Knot(), new Knot());
        first.ties = [new Tie { to = second }, new Tie { to = first }];
        first.others = second.others = [first];
        string text = Written<List<Knot>>([first, second]);
        var read = Read<List<Knot>>(text);

        // 0 is the top list, 1 the first knot, 2 its first tie, 3 the second knot and 4 their list; arrays have no number.
        Assert.Equal("""
            [{"ties":[{"to":{"ties":[],"others":{"$content":[{"$ref":"1"}],"$id":"4"},"$id":"3"}},{"to":{"$ref":"1"}}],
            "others":{"$ref":"4"},"$id":"1"},{"$ref":"3"}]
            """.ReplaceLineEndings(""), text);
        Assert.Equal([read[1], read[0]], read[0].ties.Select(tie => tie.to));
        Assert.Same(read[0].others, read[1].others);
        Assert.Same(read[0], read[0].others![0]);
    }

    [Fact]
    public void MembersAreMatchedByNameAndTheMissingKeepTheirDefault()
    {
        var read = Read<Flag>(""" { "later": [1, {"a": null}, "王"], "rank" : "S", "at": {"y": 4} } """);
        Assert.Equal((Rank.S, new Vector2(0, 4), 3), (read.rank, read.at, read.size));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[{}] x")]
    [InlineData("[{},]")]
    [InlineData("[7]")]
    [InlineData("""[{"ties":[null]}]""")]
    [InlineData("""[{"ties":[{"$ref":"1"}]}]""")]
    [InlineData("""[{"$ref":"9"}]""")]
    [InlineData("""[{"$id":"1"},{"$id":"1"}]""")]
    [InlineData("""[{"others":{"$ref":"1"},"$id":"1"}]""")]
    [InlineData("""[{"x":"\u12"}]""")]
    public void DamageIsReportedAsSuch(string text) => Assert.Throws<InvalidDataException>(() => Read<List<Knot>>(text));

    [Theory]
    [InlineData("""[{"others":""")]
    [InlineData("""[{"unknown":""")]
    public void AbsurdNestingDoesNotOverflowTheStack(string level) =>
        Assert.Throws<InvalidDataException>(() => Read<List<Knot>>(string.Concat(Enumerable.Repeat(level, 200_000))));

    private static T Read<T>(string text) => SaveJson.Read<T>(Encoding.UTF8.GetBytes(text))!;

    private static string Written<T>(T value)
    {
        byte[] bytes = SaveJson.Write(value);
        Assert.Equal([0xEF, 0xBB, 0xBF], bytes[..3]);
        return Encoding.Latin1.GetString(bytes[3..]);
    }

    [Fact]
    public void PreparingFollowsCyclesAndBuildsNothing()
    {
        Witness.Built = 0;
        SaveJson.Prepare<List<Knot>>();
        SaveJson.Prepare<Witness>();
        Assert.Equal(0, Witness.Built);
        Assert.Equal("""[{"ties":[{"to":null}],"others":null}]""", Written(new List<Knot> { new() { ties = [new()] } }));
    }

    public sealed class Witness
    {
        public static int Built;
        public Knot knot = new();

        public Witness() => Built++;
    }

    public class Cloth
    {
        public int size = 3;
    }

    public sealed class Flag : Cloth
    {
        public Vector2 at;
        public Color tint;
        public Sprite? look;
        public Rank rank;
        public bool isUp = true;
    }

    public sealed class Knot
    {
        public Tie[] ties = [];
        public List<Knot>? others;
    }

    public struct Tie
    {
        public Knot? to;
    }
}
