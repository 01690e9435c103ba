namespace Worldferry.Engine;

/// <summary>Loads templates by address and files by their path in the content folder.</summary>
public sealed class Assets
{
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
    public static Sprite SpriteIn(string folder, string key) => Engine.Sprite.FromFile(Path.Combine(folder, "art", key + ".svg"));
}
