/*
 * Checks the JSON that SaveJson writes and reads for saves: numbers, text, fields, shared objects,
 * damage and depth. Most tests go through two helpers: Written turns a value into text after
 * checking the byte order mark, and Read turns text into bytes and back into a value. The small
 * classes at the end supply the shapes needed, such as inherited fields, cycles and a type without
 * fields. Expected texts are compared letter by letter, so field order, spacing and id numbers are
 * part of what is fixed here.
 */
using System.Text;
using CsCheck;

public sealed class SaveJsonTests
{
    /// <summary>
    /// Whole numbers get ".0", and very small or large ones an exponent. Values JSON cannot express
    /// are replaced: NaN becomes zero and negative infinity the lowest finite float.
    /// </summary>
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

    /// <summary>
    /// The reader takes more than the writer makes: upper-case hex digits, an escaped slash, and a
    /// byte order mark or blanks around the value.
    /// </summary>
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
        // Flag inherits size from Cloth, and it is written after Flag's own fields. The sprite is
        // written as an empty object and comes back as null.
        var flag = new Flag { at = new(1, 2.5f), tint = Color.White, look = Sprite.FromFile("flag.svg"), rank = Rank.A };
        string text = Written(flag);
        var read = Read<Flag>(text);

        Assert.Equal("""
            {"at":{"x":1.0,"y":2.5},"tint":{"r":1.0,"g":1.0,"b":1.0,"a":1.0},"look":{},"rank":"A","isUp":true,"size":3}
            """, text);
        Assert.Equal((flag.at, flag.tint, null, flag.rank), (read.at, read.tint, read.look, read.rank));
    }

    [Fact]
    public void ANumberOfAKindTheFormatHasNoWordForIsRefusedRatherThanSavedEmpty()
    {
        // Neither long nor double is supported, and both directions refuse with an exception, so
        // such a field cannot lose its value unnoticed.
        Assert.Throws<NotSupportedException>(() => SaveJson.Write(new List<long> { 5 }));
        Assert.Throws<NotSupportedException>(() => SaveJson.Read<double[]>("[1.5]"u8.ToArray()));
    }

    [Fact]
    public void SharedObjectsAreNumberedAsFirstMetAndComeBackShared()
    {
        var (first, second) = (new Knot(), new Knot());
        first.ties = [new Tie { to = second }, new Tie { to = first }];
        // Both knots hold the very same list, which is what gives it an id and the $content form.
        // An id stands after the object's fields, so the reader meets references to knot 1 before
        // its id. Objects met once take a number but do not show it, which is why 0 and 2 are
        // missing from the text.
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
    public void AnObjectMetAgainBeforeItsEndIsSharedEveryTimeAndOneWithoutFieldsTakesAnIdToo()
    {
        var knot = new Knot();
        // The knot points to itself twice from within its own fields, so both references must be
        // filled in once its id has been read.
        knot.ties = [new Tie { to = knot }, new Tie { to = knot }];
        var read = Read<List<Knot>>(Written<List<Knot>>([knot]));
        Assert.Equal([read[0], read[0]], read[0].ties.Select(tie => tie.to));

        var bare = new Bare();
        string text = Written<List<Bare>>([bare, bare]);
        Assert.Equal("""[{"$id":"1"},{"$ref":"1"}]""", text);
        var bares = Read<List<Bare>>(text);
        Assert.Same(bares[0], bares[1]);
    }

    [Fact]
    public void AReferenceWrittenByHandWithSpacesIsStillShared()
    {
        var read = Read<List<Knot>>("""[{"ties":[],"$id":"1"}, { "$ref" : "1" }]""");
        Assert.Same(read[0], read[1]);
    }

    /// <summary>Every length around the size of the writer's first buffer, in the letters that take the most room.</summary>
    [Fact]
    public void TextsOfLettersThatNeedTheLongestEscapeComeBackAtAnyLength()
    {
        // Each letter takes six bytes when escaped, so these lengths run from 3,600 to 4,554 bytes
        // of letters.
        for (int length = 600; length < 760; length++)
        {
            string text = new('王', length);
            Assert.Equal(text, SaveJson.Read<string>(SaveJson.Write(text)));
        }
    }

    /// <summary>Longer than the reader's first buffer of letters, written plainly or with escapes between.</summary>
    [Fact]
    public void ALongTextWrittenByHandIsReadWhole()
    {
        string plain = new('a', 700);
        Assert.Equal($"王{plain}", Read<string>($"\"王{plain}\""));
        Assert.Equal($"{plain}\n{plain}王", Read<string>($"\"{plain}\\n{plain}\\u738b\""));
    }

    [Fact]
    public void MembersAreMatchedByNameAndTheMissingKeepTheirDefault()
    {
        // Names the type does not have are skipped whole, whatever they hold. The missing
        // y-neighbour x becomes 0, and size keeps the 3 its class gives it.
        var read = Read<Flag>(""" { "later": [1, {"a": null}, "王", true], "$content": [], "rank" : "S", "at": {"y": 4} } """);
        Assert.Equal((Rank.S, new Vector2(0, 4), 3), (read.rank, read.at, read.size));
        // A list may come in the $content form even when nothing refers to its id, and other names
        // beside it are passed over.
        Assert.Equal(["x"], Read<List<string>>("""{"note": 1, "$content": ["x"], "$id": "2"}"""));
    }

    /// <summary>The log says what was wanted and where, for whoever looks into a save that will not load.</summary>
    [Theory]
    [InlineData("", "'{'", 0)]
    [InlineData("[{}] x", "the end of the file", 5)]
    [InlineData("[{},]", "'{'", 4)]
    [InlineData("[7]", "'{'", 1)]
    [InlineData("""[{"ties":[null]}]""", "'{'", 10)]
    [InlineData("""[{"ties":[{"$ref":"1"}]}]""", "a value, not a $ref", 18)]
    [InlineData("""[{"$ref":"9"}]""", "a Knot for every $ref to one", 14)]
    [InlineData("""[{"$id":"1"},{"$id":"1"}]""", "an $id of its own", 23)]
    [InlineData("""[{"others":{"$ref":"1"},"$id":"1"}]""", "a List`1 for every $ref to one", 35)]
    [InlineData("""[{"x":"\u12"}]""", "a hex digit", 13)]
    [InlineData("""[{"x":"\q"}]""", "an escape", 9)]
    [InlineData("""[{"x":"\""", "an escape", 7)]
    [InlineData("""[{"x":tru}]""", "true or false", 6)]
    [InlineData("""[{"x":1e99999}]""", "a number", 13)]
    [InlineData("""[{"x":-}]""", "a number", 7)]
    public void DamageIsReportedAsSuch(string text, string expected, int at) =>
        Assert.Equal($"Expected {expected} at byte {at}.", Assert.Throws<InvalidDataException>(() => Read<List<Knot>>(text)).Message);

    /// <summary>
    /// A number or text that is well formed but does not fit is reported at the byte after it: in
    /// the first case 1.5 fills bytes 8 to 10, hence 11. A word that is neither true nor false is
    /// reported at its first byte. 1e3 is refused although its value is whole.
    /// </summary>
    [Theory]
    [InlineData("""{"size":1.5}""", "an integer", 11)]
    [InlineData("""{"size":1e3}""", "an integer", 11)]
    [InlineData("""{"at":{"x":1e999}}""", "a number", 16)]
    [InlineData("""{"isUp":yes}""", "true or false", 8)]
    [InlineData("""{"rank":"Z"}""", "a Rank", 11)]
    public void AValueOfTheWrongKindIsDamageToo(string text, string expected, int at) =>
        Assert.Equal($"Expected {expected} at byte {at}.", Assert.Throws<InvalidDataException>(() => Read<Flag>(text)).Message);

    /// <summary>
    /// One text nests through a known field and the other through a skipped one, so both ways of
    /// descending need the limit. A stack overflow would end the whole test run, as .NET cannot
    /// catch it.
    /// </summary>
    [Theory]
    [InlineData("""[{"others":""")]
    [InlineData("""[{"unknown":""")]
    public void AbsurdNestingDoesNotOverflowTheStack(string level) =>
        Assert.StartsWith("Expected less nesting", Assert.Throws<InvalidDataException>(
            () => Read<List<Knot>>(string.Concat(Enumerable.Repeat(level, 200_000)))).Message);

    /// <summary>The writer stops where the reader would, so that nothing is saved that could not be loaded.</summary>
    [Fact]
    public void TheDeepestSaveThatIsWrittenIsReadAndWhatIsSkippedMayNestAsDeep()
    {
        var chain = new List<Knot>();
        int knots = 0;
        // Each round hangs one more knot on the chain and writes it all again. The break skips the
        // increment, so knots is the last depth that could be written.
        for (var last = chain; ; knots++)
        {
            var next = new List<Knot>();
            last.Add(new Knot { others = next });
            try
            {
                SaveJson.Write(chain);
            }
            catch (InvalidDataException)
            {
                break;
            }
            last = next;
        }
        // The first chain is now one knot too deep, so a new one is built with the exact number.
        var deepest = new List<Knot>();
        // C# evaluates the list being added to before the argument, so the knot goes into the old
        // list while last already moves on to the new one.
        for (var (last, i) = (deepest, 0); i < knots; i++)
            last.Add(new Knot { others = last = [] });
        string text = Written(deepest);

        // Under a name Knot does not have, the same nesting is skipped instead of built, and it
        // must meet the same limit.
        string skipped = text.Replace("\"others\"", "\"unknown\"");
        Assert.Equal(500, knots);
        Assert.NotNull(Read<List<Knot>>(text));
        Assert.NotNull(Read<List<Knot>>(skipped));
        // Putting one more object or array into the innermost empty list takes either text just
        // past the limit.
        Assert.All([text.Replace("\"others\":[]", "\"others\":[{}]"), skipped.Replace("\"unknown\":[]", "\"unknown\":[[]]")],
            deeper => Assert.StartsWith("Expected less nesting", Assert.Throws<InvalidDataException>(() => Read<List<Knot>>(deeper)).Message));
    }

    private static T Read<T>(string text) => SaveJson.Read<T>(Encoding.UTF8.GetBytes(text))!;

    /// <summary>
    /// Latin-1 turns each byte into one character, so a byte outside ASCII would show up in the
    /// comparison instead of being merged into a letter.
    /// </summary>
    private static string Written<T>(T value)
    {
        byte[] bytes = SaveJson.Write(value);
        Assert.Equal([0xEF, 0xBB, 0xBF], bytes[..3]);
        return Encoding.Latin1.GetString(bytes[3..]);
    }

    [Fact]
    public void PreparingFollowsCyclesAndBuildsNothing()
    {
        // The counter is static and the constructor raises it, so it starts from zero here. Knot
        // leads to Tie and back to Knot, which Prepare must follow without going round for ever.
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

    public sealed class Bare;

    /// <summary>
    /// Can reach itself both through its ties and through its list of others, so it serves for
    /// cycles, sharing and deep nesting.
    /// </summary>
    public sealed class Knot
    {
        public Tie[] ties = [];
        public List<Knot>? others;
    }

    /// <summary>
    /// Being a struct, it cannot be null, so a null among the ties counts as damage. It still takes
    /// a number in the order of ids.
    /// </summary>
    public struct Tie
    {
        public Knot? to;
    }
}
