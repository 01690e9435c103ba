namespace Morvik;

public sealed partial class UIManager
{
    private static readonly EWindowId[] LoadedFirst =
    [
        EWindowId.MainPanel, EWindowId.SettingPanel, EWindowId.MessageUnEnterPanel, EWindowId.WorldSelectPanel,
        EWindowId.LoginPanel,
    ];

    public int windowNum;
    public int nowLoadWindow;

    /// <summary>Loads the layouts one after another. Returns at once; the callback follows the last load.</summary>
    public async void RegisterAllWindow(Callback _onComplete)
    {
        var order = LoadedFirst.Union(Enum.GetValues<EWindowId>()).ToList();
        order.Remove(EWindowId.WorldEndPanel);
        order.Insert(order.IndexOf(EWindowId.PlayerDialogEventPanel) + 1, EWindowId.WorldEndPanel);

        windowNum = order.Count;
        var prepared = new List<Task>();
        foreach (var id in order)
        {
            await RegisterWindow(id, id.ToString());
            // Drawn once behind the loading text, so that no first opening holds up a frame later.
            if (windowPath[id] is { } template)
                prepared.Add(FirstSights.Rehearse(template));
        }
        await Task.WhenAll(prepared);
        _onComplete();
    }

    public async Task RegisterWindow(EWindowId id, string _path)
    {
        LoadingText.Text = $"正在加载：{nowLoadWindow}/{windowNum}";
        windowPath[id] = await Stage.Current.Assets.LoadTemplate(_path);
        nowLoadWindow++;
    }
}
