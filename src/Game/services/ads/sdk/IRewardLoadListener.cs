/// <summary>
/// Adds a cached notice to the load outcome, for IAdSdk.LoadRewardVideo.
/// </summary>
public interface IRewardLoadListener : IAdLoadListener
{
    void OnCached();
}
