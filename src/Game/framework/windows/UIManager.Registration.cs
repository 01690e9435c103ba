namespace Morvik;

public sealed partial class UIManager
{
    private static readonly EWindowId[] LoadedFirst =
    [
        EWindowId.MainPanel, EWindowId.SettingPanel, EWindowId.MessageUnEnterPanel, EWindowId.WorldSelectPanel,
        EWindowId.LoginPanel,
    ];

    private readonly List<EWindowId> registered = [];

    public int windowNum;
    public int nowLoadWindow;

    /// <summary>The windows registered so far, in the order of registration: the main menu and its first doors first.</summary>
    public IReadOnlyList<EWindowId> Registered => registered;

    /// <summary>Loads the layouts one after another. Returns at once; the callback follows the last load.</summary>
    public async void RegisterAllWindow(Callback _onComplete)
    {
        var order = LoadedFirst.Union(Enum.GetValues<EWindowId>()).ToList();
        order.Remove(EWindowId.WorldEndPanel);
        order.Insert(order.IndexOf(EWindowId.PlayerDialogEventPanel) + 1, EWindowId.WorldEndPanel);

        windowNum = order.Count;
        foreach (var id in order)
            await RegisterWindow(id, id.ToString());
        _onComplete();
    }

    /// <summary>
    /// Has a copy of a registered window drawn once, unseen, after <paramref name="fill"/> has given it what its first
    /// opening shows; see <see cref="Stage.Rehearse"/>. The copy is never opened, so nothing of the game changes.
    /// </summary>
    public Task Rehearse(EWindowId id, Action<BaseWindow>? fill = null) =>
        windowPath.GetValueOrDefault(id) is { } template
            ? Stage.Current.Rehearse(template, fill == null ? null : layout => fill(layout.Get<BaseWindow>()!))
            : Task.CompletedTask;

    public async Task RegisterWindow(EWindowId id, string _path)
    {
        LoadingText.Text = $"正在加载：{nowLoadWindow}/{windowNum}";
        windowPath[id] = await Stage.Current.Assets.LoadTemplate(_path);
        registered.Remove(id);
        registered.Add(id);
        nowLoadWindow++;
    }
}
