/// <summary>
/// Splits an ad's callbacks into loading and showing, with rewarded variants extending each side.
/// RewardVideoCard reports a finished countdown as video complete, reward verified, then closed; a
/// skip reports skipped, then closed.
/// </summary>
public interface IAdLoadListener
{
    void OnError(int code, string message);

    void OnLoaded();
}

public interface IRewardLoadListener : IAdLoadListener
{
    void OnCached();
}

public interface IAdShowListener
{
    void OnShown();

    void OnClicked();

    void OnClosed();

    void OnShowFailed(int code, string message);
}

public interface IRewardShowListener : IAdShowListener
{
    void OnRenderFailed(int code, string message);

    void OnVideoComplete();

    void OnVideoError(int code, string message);

    void OnRewardVerify(bool verified);

    void OnRewardVerify(bool verified, RewardDetails details);

    void OnSkipped();

    void OnFillFailed(string text);
}
