/*
 * Keeps one player's id in a text file and asks for a login on a card. Init recalls a saved id,
 * GetCurrentUser hands it out, and Login waits for one of the card's two buttons. Init has to come
 * first, or a saved player goes unnoticed and the login registers a new one.
 */
using System.Text;

/// <summary>A desktop has no game platform. The account is a local player, remembered in the data folder.</summary>
/// <param name="layer">Where the login card is shown.</param>
public sealed class LocalAccountSdk(Widget layer) : IAccountSdk
{
    public const string FileName = "account.txt";

    private readonly string path = Path.Combine(Stage.Current.Host.DataFolder, FileName);
    private AccountUser? user;
    private Task<AccountUser>? login;

    /// <summary>
    /// A second Init keeps the user already known and does not read the file again.
    /// </summary>
    public void Init(AccountConfig config) => user ??= Recall();

    public Task<AccountUser?> GetCurrentUser() => Task.FromResult(user);

    /// <summary>Whoever asks while the card is up shares its answer.</summary>
    public Task<AccountUser> Login() => login is { IsCompleted: false } ? login : login = Ask();

    private Task<AccountUser> Ask()
    {
        var answer = new TaskCompletionSource<AccountUser>();
        var cancelled = new AccountException(AccountException.Cancelled, "玩家取消了登录");
        var card = new Sheet("登录").With(sheet => sheet.Mask.Skin = null);
        card.Add(new Label("以本地玩家的身份登船。下次启动时，渡口还会认得你。", Styles.Body));
        card.Add(new StandInNote("账号只记在这台电脑上，不联网"));
        card.Add(new Button("取消", () => Finish(() => answer.SetException(cancelled))));
        // A player already known keeps the same id, and only an unknown one is registered.
        card.Add(new Button("以本地玩家登录", () => Finish(() => answer.SetResult(user ??= Register())), ButtonKind.Main));
        layer.Add(card);
        return answer.Task;

        void Finish(Action reply)
        {
            // The reply may resume the waiting caller at once, so the card is taken away first.
            card.Destroy();
            reply();
        }
    }

    /// <summary>
    /// A missing file, an unreadable one and text that is no GUID all give null, which leads to a
    /// new login.
    /// </summary>
    private AccountUser? Recall()
    {
        try
        {
            return File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var id) ? new AccountUser($"{id:N}") : null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"本地账号无法读取：{exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// A failed save still returns the user, who then lasts for this run only.
    /// </summary>
    private AccountUser Register()
    {
        var created = new AccountUser($"{Guid.NewGuid():N}");
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(created.ObjectId));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"本地账号无法保存，下次启动需要重新登录：{exception.Message}");
        }
        return created;
    }
}
