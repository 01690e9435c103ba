namespace Worldferry.Engine;

/// <summary>Stores values as <see cref="SaveJson"/> files, each under a name in one folder.</summary>
public sealed class SaveGameStore(string folder)
{
    private const int LargestFile = 512 << 20;

    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>On failure the error is logged and the file is as it was.</summary>
    public bool Save<T>(string name, T value) =>
        Attempt($"无法写入{name}", () => AtomicFile.Write(PathOf(name), SaveJson.Write(value)));

    /// <summary>None when the file is missing or cannot be read.</summary>
    public T? Load<T>(string name) where T : class
    {
        T? value = null;
        if (Exists(name))
            Attempt($"无法读取{name}", () => value = SaveJson.Read<T>(ReadBytes(name)));
        return value;
    }

    /// <summary>Keeps a file as it is now under a name beside it that nothing writes over.</summary>
    /// <returns>That name, or none when the file could not be kept.</returns>
    public string? Keep(string name)
    {
        byte[]? bytes = null;
        Attempt($"无法读取{name}", () => bytes = ReadBytes(name));
        for (int n = 1; ; n++)
        {
            string kept = $"{Path.GetFileNameWithoutExtension(name)}.kept-{n}{Path.GetExtension(name)}";
            if (!Path.Exists(PathOf(kept)))
                return Attempt($"无法保留{name}", () => KeepAs(kept)) ? kept : null;
            // The same file is met at every start until the player saves over it.
            if (bytes != null && Holds(kept, bytes))
                return kept;
        }

        void KeepAs(string kept)
        {
            // A file that cannot even be opened can still be renamed.
            if (bytes == null)
                File.Move(PathOf(name), PathOf(kept));
            else
                AtomicFile.Write(PathOf(kept), bytes);
        }
    }

    private static bool Attempt(string failure, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsFileError(exception))
        {
            Log.Error($"{failure}：{exception.Message}");
            return false;
        }
    }

    private bool Holds(string name, byte[] bytes)
    {
        bool same = false;
        if (new FileInfo(PathOf(name)) is { Exists: true } file && file.Length == bytes.Length)
            Attempt($"无法读取{name}", () => same = bytes.AsSpan().SequenceEqual(ReadBytes(name)));
        return same;
    }

    private byte[] ReadBytes(string name) =>
        new FileInfo(PathOf(name)).Length <= LargestFile
            ? File.ReadAllBytes(PathOf(name))
            : throw new IOException("The file is too large.");
}
