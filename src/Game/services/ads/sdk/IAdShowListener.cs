/// <summary>
/// Receives what happens to an ad while it shows, rewarded videos included.
/// </summary>
public interface IAdShowListener
{
    void OnShown();

    void OnClicked();

    void OnClosed();

    void OnShowFailed(int code, string message);
}
