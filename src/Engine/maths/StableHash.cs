namespace Worldferry.Engine;

/// <summary>
/// A hash that is the same in every run and on every machine, unlike the framework's string hash, which changes with
/// each process. FNV-1a over the UTF-16 units, with a final mix so that nearby texts spread apart.
/// </summary>
public static class StableHash
{
    private const ulong Offset = 14695981039346656037, Prime = 1099511628211;
    private const char Separator = '\u001f';

    public static ulong Of(IEnumerable<string> texts)
    {
        ulong hash = Offset;
        foreach (string text in texts)
        {
            foreach (char unit in text)
                hash = (hash ^ unit) * Prime;
            hash = (hash ^ Separator) * Prime;
        }
        return Mix(hash);
    }

    /// <summary>The finaliser of a well-known 64-bit mixer: every input bit reaches every output bit.</summary>
    public static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xbf58476d1ce4e5b9;
        value = (value ^ (value >> 27)) * 0x94d049bb133111eb;
        return value ^ (value >> 31);
    }
}
