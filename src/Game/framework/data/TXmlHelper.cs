/*
 * Keeps records in an XML file and edits them by key. Append, Update, Delete, ClearAll and
 * InsertAll each hand an edit to Change, which loads the document, runs the edit on its root and
 * stores the whole result. Save copies an object's properties into attributes by reflection, with
 * TextOf choosing the text form that the getters can read back. CanWrite is shared by all callers
 * and switches these edits off.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Xml;

/// <summary>A file of records whose fields are attributes. Every change loads, edits and replaces the file.</summary>
public static partial class TXmlHelper
{
    public const string ROOTNAME = "RECORDS";
    /// <summary>
    /// Find matches only elements of this name, whereas DReadBase takes any child element of the
    /// root as a record.
    /// </summary>
    public const string ELEMNAME = "RECORD";
    public const string NODENAME = "Item";
    public const string TYPENAME = "Type";
    public const string KEYNAME = "Key";

    // A document may declare entities of its own, but none that reaches outside it or swells without end.
    private static readonly XmlReaderSettings Reading =
        new() { DtdProcessing = DtdProcessing.Parse, XmlResolver = null, MaxCharactersFromEntities = 1 << 20 };

    /// <summary>
    /// The false leaves out the byte order mark.
    /// </summary>
    private static readonly XmlWriterSettings Writing = new() { Indent = true, Encoding = new UTF8Encoding(false) };

    public static bool CanWrite { get; set; } = true;

    /// <summary>A missing file is created with an empty root.</summary>
    public static XmlDocument LoadDocument(string path, string rootName = ROOTNAME)
    {
        // rootName matters only for a new file. RootOf accepts nothing but ROOTNAME, so a file
        // made with another name cannot be edited through Change.
        if (File.Exists(path))
            return Parse(File.ReadAllBytes(path));
        var document = new XmlDocument();
        document.AppendChild(document.CreateXmlDeclaration("1.0", "UTF-8", "yes"));
        document.AppendChild(document.CreateElement(rootName));
        Store(document, path);
        return document;
    }

    /// <summary>
    /// Holds all child nodes of the root, comments included, so callers must pick out the elements.
    /// </summary>
    public static XmlNodeList GetXmlNodeList(string path) => RootOf(LoadDocument(path)).ChildNodes;

    public static void Append<T>(string path, string key, T obj, string keyName) =>
        Change(path, root => AddRecord(root, key, obj, keyName));

    /// <summary>
    /// Save ignores a null record, so an unknown key changes nothing and reports nothing.
    /// </summary>
    public static void Update<T>(string path, string key, T obj, string keyName) =>
        Change(path, root => Save(Find(root, key, keyName), obj));

    public static void Delete(string path, string key, string keyName) => Change(path, root =>
    {
        if (Find(root, key, keyName) is { } record)
            root.RemoveChild(record);
    });

    /// <summary>
    /// Also removes the root's attributes, but the root itself stays for later edits to find.
    /// </summary>
    public static bool ClearAll(string path) => Change(path, root => root.RemoveAll());

    /// <summary>
    /// All records go into one Change, so the file is loaded and written once instead of once per
    /// entry. Null returns before the file is touched.
    /// </summary>
    public static void InsertAll<T>(string path, IReadOnlyDictionary<int, T>? records, string keyName)
    {
        if (records == null)
            return;
        Change(path, root =>
        {
            foreach (var (key, value) in records)
                AddRecord(root, TextOf(key), value, keyName);
        });
    }

    /// <summary>Writes each public property of the object as an attribute.</summary>
    public static void Save<T>(XmlElement? record, T obj)
    {
        if (!CanWrite || record == null || obj == null)
            return;
        // Uses the object's runtime type, so properties of a derived class are written too. The
        // empty parameter list leaves out indexers, and a property without a getter fails the same
        // test.
        foreach (var property in obj.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (property.GetMethod?.GetParameters() is [])
                record.SetAttribute(property.Name, TextOf(property.GetValue(obj)));
    }

    /// <summary>
    /// Takes bytes, not a string, so that the reader itself finds the encoding from the byte order
    /// mark or declaration.
    /// </summary>
    internal static XmlDocument Parse(byte[] bytes)
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes), Reading);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        return document;
    }

    // The forms that the getters read, so that what is stored comes back as it was.
    private static string TextOf(object? value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        Vector2 v => $"({Join(v.X, v.Y)})",
        Vector3 v => $"({Join(v.X, v.Y, v.Z)})",
        Vector4 v => $"({Join(v.X, v.Y, v.Z, v.W)})",
        Color color => Join(color.R, color.G, color.B, color.A),
        IEnumerable<EItem> items => string.Join(ItemSeparator, items),
        IEnumerable list => Join([.. list]),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// Each value goes back through TextOf, which keeps numbers in the invariant culture: a Vector2
    /// of 1.5 and 2 becomes (1.5,2).
    /// </summary>
    private static string Join(params object?[] values) => string.Join(',', values.Select(TextOf));

    private static XmlElement RootOf(XmlDocument document) =>
        document[ROOTNAME] ?? throw new XmlException($"The root is not {ROOTNAME}.");

    /// <summary>
    /// Returns the first match, comparing case. An absent attribute reads as empty text, so an
    /// empty key matches a record without one.
    /// </summary>
    private static XmlElement? Find(XmlElement root, string key, string keyName) =>
        root.ChildNodes.OfType<XmlElement>()
            .FirstOrDefault(record => record.Name == ELEMNAME && record.GetAttribute(keyName) == key);

    private static void AddRecord<T>(XmlElement root, string key, T obj, string keyName)
    {
        // A node can be appended only within the document that created it.
        var record = root.OwnerDocument.CreateElement(ELEMNAME);
        // Set before Save, so a property named like keyName overwrites it and must hold the same
        // key.
        record.SetAttribute(keyName, key);
        Save(record, obj);
        root.AppendChild(record);
    }

    /// <summary>
    /// Storing comes last, so an edit that throws leaves the file's records as they were. True
    /// means the file was written, not that the edit found anything to change.
    /// </summary>
    private static bool Change(string path, Action<XmlElement> edit)
    {
        if (!CanWrite)
            return false;
        var document = LoadDocument(path);
        edit(RootOf(document));
        Store(document, path);
        return true;
    }

    /// <summary>
    /// A loaded declaration may name another encoding, so it is set to the one that Writing uses.
    /// </summary>
    private static void Store(XmlDocument document, string path)
    {
        (document.FirstChild as XmlDeclaration)?.Encoding = "UTF-8";
        using var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, Writing))
            document.WriteContentTo(writer);
        // The writer must be disposed by now, as that flushes its buffer; otherwise the end of the
        // document could be missing.
        AtomicFile.Write(path, bytes.ToArray());
    }
}
