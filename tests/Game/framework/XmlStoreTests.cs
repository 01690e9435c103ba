/*
 * Tests the XML table store by writing a real file and reading it back. The content folder is set
 * to the stage's data folder, so TXmlHelper writes the same Table that DReadBase later looks up by
 * name. Records asks for the node list anew at each use, so it follows every change. Some tests
 * write the table by hand, with duplicate keys, another root or entities, to fix what is accepted
 * and what is refused.
 */
using System.Xml;

public sealed class XmlStoreTests() : StageTest(adjust: host => host with { ContentFolder = host.DataFolder })
{
    private string Table => Path.Combine(driver.Stage.Assets.Folder, "Data/XML/table.xml");

    // Comments among the nodes are left out. Asking for a missing table creates it, so this cannot
    // be used to check that the file is absent.
    private IEnumerable<XmlElement> Records => TXmlHelper.GetXmlNodeList(Table).OfType<XmlElement>();

    [Fact]
    public void RecordsAreAppendedUpdatedDeletedAndCleared()
    {
        TXmlHelper.InsertAll(
            Table, new Dictionary<int, object> { [1] = new { Name = "甲", Kept = 5 }, [2] = new { Name = "乙" } }, "Id");
        // The entry's own Id of 30 overrides the key 3, and a null is stored as an empty
        // attribute.
        TXmlHelper.Append(Table, "3", new { Id = 30, Name = (string?)null }, "Id");
        // An update overwrites the attributes it names, so Kept stays; the next one finds no
        // record 9 and adds none.
        TXmlHelper.Update(Table, "1", new { Name = "丙" }, "Id");
        TXmlHelper.Update(Table, "9", new { Name = "丁" }, "Id");
        TXmlHelper.Delete(Table, "2", "Id");

        Assert.StartsWith("""<?xml version="1.0" encoding="UTF-8" standalone="yes"?>""", File.ReadAllText(Table));
        Assert.Equal(
            ["""<RECORD Id="1" Name="丙" Kept="5" />""", """<RECORD Id="30" Name="" />"""],
            Records.Select(record => record.OuterXml));
        Assert.True(TXmlHelper.ClearAll(Table));
        Assert.Empty(Records);
    }

    [Fact]
    public void OnlyTheFirstRecordOfAKeyChangesAndClearingTakesTheRootsAttributesToo()
    {
        TXmlHelper.InsertAll(Table, (Dictionary<int, object>?)null, "Id");
        Assert.False(File.Exists(Table));
        AtomicFile.Write(Table, """<RECORDS Note="旧"><RECORD Id="1" Name="甲" /><RECORD Id="1" Name="乙" /></RECORDS>"""u8);

        // Both calls hit the first record with Id 1: it is renamed, then removed, which leaves 乙
        // untouched.
        TXmlHelper.Update(Table, "1", new { Name = "丙" }, "Id");
        TXmlHelper.Delete(Table, "1", "Id");
        Assert.Equal(["""<RECORD Id="1" Name="乙" />"""], Records.Select(record => record.OuterXml));

        TXmlHelper.ClearAll(Table);
        Assert.Equal("<RECORDS></RECORDS>", TXmlHelper.LoadDocument(Table).DocumentElement!.OuterXml);
    }

    [Fact]
    public void WhatIsStoredIsReadBackByItsGetter()
    {
        // Property names become attribute names. The line break in Note must be escaped on
        // writing, since a raw one in an attribute is read back as a space.
        var stored = new
        {
            On = true,
            Off = false,
            At = new Vector2(1.5f, -2),
            Up = new Vector3(1, 2.5f, -3),
            Tip = new Vector4(1, 2, 3, 0.5f),
            Tint = new Color(1, 0.5f, 0),
            Note = "上\n<下>",
            Items = new EItem[] { new(3, 5), new(4, 1) },
        };
        TXmlHelper.Append(Table, "1", stored, "Id");
        var record = Records.Single();

        // On has to be stored in a form GetBool knows, such as "1" or "true", since it reads
        // "True" as false.
        Assert.Equal((stored.On, stored.Off, stored.At),
            (TXmlHelper.GetBool(record, "On"), TXmlHelper.GetBool(record, "Off"), TXmlHelper.GetVector2(record, "At")));
        Assert.Equal((stored.Up, stored.Tip), (TXmlHelper.GetVector3(record, "Up"), TXmlHelper.GetVector4(record, "Tip")));
        Assert.Equal((stored.Tint, stored.Note), (TXmlHelper.GetColor(record, "Tint"), TXmlHelper.GetString(record, "Note")));
        Assert.Equal(stored.Items, TXmlHelper.GetListForItem(record, "Items"));
    }

    [Fact]
    public void AFailedOrForbiddenWriteLeavesTheOldFileWhole()
    {
        TXmlHelper.Append(Table, "1", new { Name = "甲" }, "Id");
        string before = File.ReadAllText(Table);

        // XML cannot hold a NUL character, so this call fails; the table must not have been
        // touched by then.
        Assert.Throws<ArgumentException>(() => TXmlHelper.Append(Table, "2", new { Name = "\0" }, "Id"));
        TXmlHelper.CanWrite = false;
        bool cleared = TXmlHelper.ClearAll(Table);
        var record = Records.Single();
        // With writing off, Save leaves even the element in memory unchanged, hence 甲 below.
        TXmlHelper.Save(record, new { Name = "乙" });
        TXmlHelper.CanWrite = true;

        Assert.Equal((before, false), (File.ReadAllText(Table), cleared));
        Assert.Equal("甲", record.GetAttribute("Name"));
    }

    [Fact]
    public void ATableIsReadLaterAndWithoutExternalEntities()
    {
        string outside = Table + ".outside";
        AtomicFile.Write(outside, """<RECORD Id="7" Name="外" />"""u8);
        // Two records share Id 1, and the later one, whose name comes from the internal entity,
        // wins. The external entity must stay unresolved, so record 7 is not found.
        File.WriteAllText(Table, $"""
            <!DOCTYPE RECORDS [<!ENTITY outside SYSTEM "{new Uri(outside)}"><!ENTITY own "乙">]>
            <RECORDS><RECORD Id="1" Name="甲" /><!-- note -->&outside;<RECORD Id="1" Name="&own;" /></RECORDS>
            """);
        List<string> finished = [];
        var (output, standard) = (new StringWriter(), Console.Out);
        Console.SetOut(TextWriter.Synchronized(output));
        try
        {
            driver.Stage.Invoke(() => Array.ForEach(
                ["", "missing", "table"], name => DReadBase<int, Named>.Read(name, () => finished.Add(name))));
            // The reads have been started but no callback has run yet; the driver has to go on
            // before one does.
            Assert.Empty(finished);
            driver.Await(() => finished.Count > 0 && output.ToString().Contains("missing.xml"));
        }
        finally
        {
            Console.SetOut(standard);
        }

        // An empty name is not even looked for.
        string line = Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(Path.Combine(driver.Stage.Assets.Folder, "Data/XML/missing.xml: "), line);
        Assert.Equal(["table"], finished);
        Assert.Equal("乙", Assert.Single(DReadBase<int, Named>.Dict).Value.Name);
        Assert.True(!DReadBase<int, Named>.GetDataById(7));
        Assert.Equal(2, TXmlHelper.LoadDocument(Table).GetElementsByTagName("RECORD").Count);
    }

    [Fact]
    public void AMissingTableIsCreatedEmptyAndOneOfAnotherRootIsRefused()
    {
        Assert.Empty(TXmlHelper.GetXmlNodeList(Table));
        Assert.EndsWith("<RECORDS />", File.ReadAllText(Table));

        AtomicFile.Write(Table, """<TABLE><RECORD Id="1" /></TABLE>"""u8);
        // The root must be RECORDS; the refusal comes before anything is saved, so the file keeps
        // its text.
        Assert.Throws<XmlException>(() => TXmlHelper.Append(Table, "2", new { Name = "甲" }, "Id"));
        Assert.Equal("""<TABLE><RECORD Id="1" /></TABLE>""", File.ReadAllText(Table));
    }

    [Fact]
    public void EntitiesThatSwellPastAMillionCharactersAreRefused()
    {
        // Ten of ten of ten of ten of a thousand: ten million characters from a few hundred bytes.
        string thousand = new('x', 1000);
        // File.WriteAllText does not create folders, so the table's has to be there first.
        Directory.CreateDirectory(Path.GetDirectoryName(Table)!);
        File.WriteAllText(Table, $"""
            <!DOCTYPE RECORDS [<!ENTITY a "{thousand}"><!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;">
            <!ENTITY c "&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;"><!ENTITY d "&c;&c;&c;&c;&c;&c;&c;&c;&c;&c;">
            <!ENTITY e "&d;&d;&d;&d;&d;&d;&d;&d;&d;&d;">]>
            <RECORDS><RECORD Name="&e;" /></RECORDS>
            """);
        Assert.Throws<XmlException>(() => TXmlHelper.GetXmlNodeList(Table));
    }

    private sealed class Named : DObj<int>
    {
        private int id;

        public string Name { get; private set; } = "";

        public override int GetKey() => id;

        /// <summary>
        /// Sets the key along with the name, so GetKey gives 0 until a record has been read.
        /// </summary>
        public override void Read(XmlElement element) =>
            (id, Name) = (TXmlHelper.GetInt32(element, "Id"), TXmlHelper.GetString(element, "Name"));
    }
}
