/// <summary>
/// Receives the outcome of a load started through IAdSdk.
/// </summary>
public interface IAdLoadListener
{
    void OnError(int code, string message);

    void OnLoaded();
}
