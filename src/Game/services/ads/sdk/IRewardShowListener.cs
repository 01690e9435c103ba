/// <summary>
/// Adds the rewarded video's own events; RewardVideoCard reports its reward through the
/// two-argument OnRewardVerify, once the countdown has run out.
/// </summary>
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
