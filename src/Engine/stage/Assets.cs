namespace Worldferry.Engine;

/// <summary>Loads templates by address and files by their path in the content folder.</summary>
public sealed class Assets
{
    private const string Extension = ".svg";

    private readonly Dictionary<string, Template> templates = [];
    private readonly MainThread mainThread;

    internal Assets(string folder, MainThread mainThread)
    {
        Folder = folder;
        this.mainThread = mainThread;
    }

    public string Folder { get; }

    public void AddTemplate(string address, Template template) => templates[address] = template;

    /// <summary>Completes later on the main thread. A load that fails is logged and completes without a result.</summary>
    public Task<Template?> LoadTemplate(string address)
    {
        var load = new TaskCompletionSource<Template?>();
        mainThread.Post(_ =>
        {
            if (!templates.TryGetValue(address, out var template))
                Log.Error($"资源加载失败：{address}");
            load.SetResult(template);
        }, null);
        return load.Task;
    }

    /// <summary>The sound <c>KEY.ogg</c>.</summary>
    public AudioClip Clip(string key) => new(Path.Combine(Folder, key + ".ogg"));

    /// <summary>The picture <c>art/KEY.svg</c>.</summary>
    public Sprite Sprite(string key) => SpriteIn(Folder, key);

    /// <summary>The same, before a stage runs.</summary>
    public static Sprite SpriteIn(string folder, string key) => Engine.Sprite.FromFile(PictureFile(folder, key));

    /// <summary>Where a content folder keeps the picture of a key.</summary>
    public static string PictureFile(string folder, string key) => Path.Combine(folder, "art", key + Extension);

    /// <summary>The key of a picture read from a content folder; none for a picture from anywhere else, or edited.</summary>
    public static string? KeyIn(string folder, Sprite picture)
    {
        string relative = Path.GetRelativePath(Path.GetFullPath(Path.Combine(folder, "art")), picture.Name);
        bool inside = relative != ".." && !relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && !Path.IsPathRooted(relative);
        return inside && relative.EndsWith(Extension, StringComparison.Ordinal)
            ? relative[..^Extension.Length].Replace('\\', '/')
            : null;
    }
}
