namespace Morvik;

/// <summary>Creates each window on its first opening, and afterwards re-opens, hides or destroys it.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private readonly Dictionary<EWindowId, Template?> windowPath = [];
    private readonly Dictionary<EWindowId, BaseWindow> windowOpenDict = [];

    /// <summary>The parent of each layer, indexed by <see cref="WindowType"/>.</summary>
    public required Widget[] windowTrans;
    public required Widget canvas;
    public required Template blackDialog;
    public required Label LoadingText;
    public required Label log;
    public SceneObject? splashObject;

    public static EWindowId IdOf(Type windowClass) => Enum.Parse<EWindowId>(windowClass.Name);

    /// <summary>Opens the window of a class and hands it to <paramref name="fill"/> in the open callback.</summary>
    public static void Open<T>(Action<T> fill) where T : BaseWindow =>
        Instance.OpenWindow(IdOf(typeof(T)), () => fill(Find<T>()!));

    /// <summary>The window of a class, open or hidden, or none.</summary>
    public static T? Find<T>() where T : BaseWindow => Instance.GetWindow(IdOf(typeof(T))) as T;

    public static void MessageUnEnterPanel(string title, string intorduce) =>
        Open<MessageUnEnterPanel>(panel => panel.Init(title, intorduce));

    public void OpenWindow(EWindowId _id)
    {
        if (GetWindow(_id) is not { } window)
        {
            Create(_id);
            return;
        }
        window.OpenWindow();
        if (window.Exists())
            window.Root.MoveToFront();
    }

    /// <summary>The callback runs after the window's <see cref="BaseWindow.OnOpen"/> and before this returns.</summary>
    public void OpenWindow(EWindowId _id, Callback? callback)
    {
        if (GetWindow(_id) is { } window)
        {
            window.Root.MoveToFront();
            window.OpenWindow();
        }
        else if (!Create(_id))
        {
            return;
        }
        callback?.Invoke();
    }

    public void CloseWindow(EWindowId _id)
    {
        if (GetWindow(_id) is not { } window)
            return;
        if (window.windowCloseType == WindowCloseType.Destroy)
            windowOpenDict.Remove(_id);
        window.CloseWindow();
    }

    public BaseWindow? GetWindow(EWindowId _id) => windowOpenDict.GetValueOrDefault(_id);

    public bool GetWindowActive(EWindowId _id) => GetWindow(_id) is { Active: true };

    public void BlackDialog(string str)
    {
        var dialog = blackDialog();
        dialog.SetParent(windowTrans[(int)WindowType.Pop]);
        dialog.Tree().OfType<Label>().First().Text = str;
    }

    public void MessageNotice(string str, float time)
    {
        var notice = ObjectPoolManager.Instance.NoticePool.Get();
        notice.Init(str, time, FrontWindow()?.NoticePlace ?? NoticePlace.UnderHeading);
        notice.Root.SetParent(windowTrans[(int)WindowType.Max]);
    }

    /// <summary>The open window in front of all others: the one the player is looking at.</summary>
    private BaseWindow? FrontWindow() => windowOpenDict.Values
        .Where(window => window is { Active: true, Root.Parent: not null })
        .MaxBy(window => ((int)window.windowType, window.Root.Parent!.Children.ToList().IndexOf(window.Root)));

    public void OnStart()
    {
        splashObject?.Destroy();
        SaveDataManager.Instance.LoadFromFile();
    }

    public void Log(string str) => log.Text = str;

    private bool Create(EWindowId id)
    {
        if (!windowPath.TryGetValue(id, out var template))
            return false;
        var layout = template?.Invoke();
        if (layout?.Get<BaseWindow>() is not { } window)
        {
            layout?.Destroy();
            Worldferry.Engine.Log.Error($"窗口{id}没有可用的布局");
            return false;
        }
        // Shown for real now, it no longer needs drawing unseen.
        if (template != null)
            Stage.Current.SkipRehearsals(template);
        layout.SetParent(windowTrans[(int)WindowType.Window]);
        window.OpenWindow();
        layout.SetParent(windowTrans[(int)window.windowType]);
        windowOpenDict[id] = window;
        return true;
    }
}
