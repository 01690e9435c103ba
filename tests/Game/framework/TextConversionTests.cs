/*
 * Pins down how text becomes numbers, lists, vectors, colours and enumerations, and how a
 * dictionary is rebuilt from its two lists. TMath takes bare strings and logs the numbers it
 * cannot read, while the TXmlHelper getters take an attribute of a record and log nothing here.
 * Expected log lines follow the order of the conversions in each assertion.
 */
using System.Xml;

public sealed class TextConversionTests : StageTest
{
    [Fact]
    public void BadNumbersAreZeroAndLogged()
    {
        // Outer spaces are accepted; 40000 is over the short limit of 32767 and becomes 0, not a
        // wrapped value. The float failure is logged as Info, the integer ones as Error.
        Assert.Equal((-12, 0, 0), (TMath.ToInt32(" -12 "), TMath.ToInt32("abc"), (int)TMath.ToInt16("40000")));
        Assert.Equal((0u, 0f), (TMath.ToUInt32("-1"), TMath.ToFloat("x")));
        Assert.Equal(
            [
                new LogLine(LogKind.Error, "value = abc can not convert to int"),
                new LogLine(LogKind.Error, "value = 40000 can not convert to int16"),
                new LogLine(LogKind.Error, "value = -1 can not convert to uint32"),
                new LogLine(LogKind.Info, "value:x can not convert to float"),
            ],
            driver.Logged);
    }

    [Fact]
    public void EachWidthNamesItselfWhenANumberDoesNotFit()
    {
        // Each input is just past its type's range, as 32768 is for a short, or in a form the
        // parser refuses: an exponent or a hex prefix.
        Assert.Equal((0, 0L, 0, 0u, 0ul), ((int)TMath.ToInt16("32768"), TMath.ToInt64("1e3"), (int)TMath.ToUInt16("65536"),
            TMath.ToUInt32("4294967296"), TMath.ToUInt64("-0x1")));
        Assert.Equal((-32768, 65535, 18446744073709551615ul), ((int)TMath.ToInt16("-32768"), (int)TMath.ToUInt16("65535"),
            TMath.ToUInt64("18446744073709551615")));
        Assert.Equal(
            [
                "value = 32768 can not convert to int16", "value = 1e3 can not convert to int64",
                "value = 65536 can not convert to uint16", "value = 4294967296 can not convert to uint32",
                "value = -0x1 can not convert to uint64",
            ],
            driver.Logged.Select(line => line.Text));
    }

    [Fact]
    public void ListsVectorsAndColoursAreReadFromTheirPieces()
    {
        Assert.Null(TMath.ToList(""));
        Assert.Equal([1, 0, 3], TMath.ToList("(1,x,3)"));
        // The first and last characters are cut whether or not they are brackets: "1,2,3" becomes
        // ",2,", and the empty pieces are dropped, which leaves 2.
        Assert.Equal([2], TMath.ToList("1,2,3"));
        Assert.Equal(new Vector4(1.5f, 2, 0, 0), TMath.ToVector4("(1.5,2)"));
        Assert.Equal(new Color(16 / 255f, 32 / 255f, 48 / 255f), TMath.ToColor4(unchecked((int)0xFF102030)));
        // As a signed int, 0xFFFF00FF shifted right by 16 is -1, so red keeps the top byte's bits
        // and comes out negative.
        Assert.Equal(new Color(-1 / 255f, 0, 1), TMath.ToColor3(unchecked((int)0xFFFF00FF)));
    }

    [Fact]
    public void AttributeGettersForgiveSilentlyExceptForColoursAndEnumerations()
    {
        var document = new XmlDocument();
        document.LoadXml("""<RECORD bad="abc" flag="True" list="1,,x" colour="1,0,x,1" />""");
        var record = document.DocumentElement!;

        Assert.Equal(
            (0, false, true), (TXmlHelper.GetInt32(record, "bad"), TXmlHelper.GetBool(record, "flag"), TMath.ToBool("True")));
        Assert.Equal([1, 0, 0], TXmlHelper.GetListForInt(record, "list"));
        Assert.Empty(TXmlHelper.GetListForString(record, "absent"));
        // Three pieces are too few for a colour and give white; the four in "colour" are parsed,
        // so its x throws.
        Assert.Equal(Color.White, TXmlHelper.GetColor(record, "list"));
        Assert.Empty(Logged);
        Assert.Throws<FormatException>(() => TXmlHelper.GetColor(record, "colour"));
        Assert.Throws<ArgumentException>(() => TXmlHelper.GetEnum<DayOfWeek>(record, "bad"));
    }

    [Fact]
    public void EachGetterHasItsOwnEmptyValueAndForm()
    {
        var document = new XmlDocument();
        document.LoadXml("""
            <RECORD one="1" up="TRUE" low="true" mixed="True" floats="1.5,,x" words="a,,b" rank="S" third="2" empty="" />
            """);
        var record = document.DocumentElement!;

        // Of the spellings tried, "True" is not accepted, unlike in TMath.ToBool.
        Assert.Equal([true, true, true, false, false, false],
            new[] { "one", "up", "low", "mixed", "empty", "absent" }.Select(name => TXmlHelper.GetBool(record, name)));
        Assert.Equal([1.5f, 0, 0], TXmlHelper.GetListForFloat(record, "floats"));
        Assert.Equal(["a", "", "b"], TXmlHelper.GetListForString(record, "words"));
        // "2" is read as the numeric value of C, and a missing attribute gives E.
        Assert.Equal(
            [Rank.S, Rank.C, Rank.E], new[] { "rank", "third", "absent" }.Select(name => TXmlHelper.GetEnum<Rank>(record, name)));
        Assert.Equal((Vector3.Zero, 0L, ""), (TXmlHelper.GetVector3(record, "empty"), TXmlHelper.GetInt64(record, "absent"),
            TXmlHelper.GetString(record, "absent")));
        Assert.Null(TXmlHelper.GetListForParentheses(record, "empty"));
        Assert.Empty(TXmlHelper.GetListForInt(record, "empty"));
        Assert.Empty(TXmlHelper.GetListForItem(record, "absent"));
        Assert.Empty(driver.Logged);
    }

    [Fact]
    public void ASerializableDictionaryComesBackFromListsOfUnequalLength()
    {
        var map = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        map.OnBeforeSerialize();
        // The lists now hold the keys a, b, a, c and the values 1, 2, 9: the later a wins with 9,
        // and c is dropped for want of a value.
        map.keys.AddRange(["a", "c"]);
        map.values.Add(9);
        map.OnAfterDeserialize();
        Assert.Equal(new Dictionary<string, int> { ["a"] = 9, ["b"] = 2 }, map);
    }
}
