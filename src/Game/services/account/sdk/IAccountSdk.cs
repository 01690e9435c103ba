/// <summary>What the game needs of a game platform's accounts.</summary>
public interface IAccountSdk
{
    void Init(AccountConfig config);

    /// <summary>The user who is still logged in, or none.</summary>
    Task<AccountUser?> GetCurrentUser();

    /// <summary>Shows the platform's login, with its default permissions.</summary>
    /// <exception cref="AccountException">The platform refused, or the player cancelled.</exception>
    Task<AccountUser> Login();
}
