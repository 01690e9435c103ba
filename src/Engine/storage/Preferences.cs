/*
 * Holds named numbers in memory and keeps them in one JSON object on disk. The constructor reads
 * the file once; if it is missing or bad the set starts empty and the getters answer with the
 * caller's fallback. Set only changes memory, and Flush rewrites the whole file through
 * AtomicFile.
 */
using System.Buffers;
using System.Text.Json;

namespace Worldferry.Engine;

/// <summary>A few named numbers that outlive the game. Changes reach the disk on <see cref="Flush"/> and at exit.</summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly Dictionary<string, double> values = [];
    private bool changed;

    public Preferences(string path)
    {
        this.path = path;
        try
        {
            if (File.Exists(path))
                Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            || AtomicFile.IsFileError(exception))
        {
            // Read fills the set entry by entry, so a bad third entry would otherwise leave the
            // first two behind.
            values.Clear();
            Log.Warning($"偏好设置无法读取，已改用默认值：{exception.Message}");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => (int)values.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => (float)values.GetValueOrDefault(key, fallback);

    public void Set(string key, double value)
    {
        values[key] = value;
        changed = true;
    }

    public void Flush()
    {
        if (!changed)
            return;
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer pushes its last bytes into the buffer, so this block must end
        // before WrittenSpan is read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteNumber(key, value);
            json.WriteEndObject();
        }
        try
        {
            AtomicFile.Write(path, buffer.WrittenSpan);
            // Reached only when the write succeeded; after a file error the next Flush tries
            // again.
            changed = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"偏好设置无法写入：{exception.Message}");
        }
    }

    private void Read()
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            double value = entry.Value.GetDouble();
            // GetFloat narrows to float, where 1e300 would turn into infinity, so such an entry
            // condemns the file.
            values[entry.Name] = float.IsFinite((float)value) ? value : throw new FormatException($"{entry.Name} 超出范围");
        }
    }
}
