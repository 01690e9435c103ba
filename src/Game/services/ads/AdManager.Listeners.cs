public sealed partial class AdManager
{
    /// <summary>
    /// Follows one load. The notices stay up for the seconds given as the last argument.
    /// </summary>
    public sealed class RewardVideoAdListener : IRewardLoadListener
    {
        public void OnError(int code, string message) =>
            Notify($"OnRewardVideoAdLoadError-- code : {code}--message : {message}", 2);

        public void OnLoaded() => Notify("OnRewardVideoAdLoad", 1);

        public void OnCached()
        {
            Notify("OnRewardVideoCached", 1);
            // The flag must be set before ShowRewardAd, which otherwise only tells the player that
            // nothing is loaded yet.
            rewardVideoAdLoadSuccess = true;
            Instance.ShowRewardAd();
        }
    }

    public sealed class RewardAdInteractionListener : IRewardShowListener
    {
        public void OnShown()
        {
            Note("expressRewardAd show");
            // LocalAdSdk reports this from inside ShowRewardVideo, so the flag falls here before
            // ShowRewardAd clears it as well.
            rewardVideoAdLoadSuccess = false;
            // Read only now because LocalAdSdk enters the unit's id in BestNetwork when the show
            // begins.
            var network = Instance.sdk.BestNetwork;
            Note($"Best RewardVideoAd adnType:{network.Name}, ecpm:{network.Ecpm},  ritID:{network.UnitId}");
        }

        public void OnRenderFailed(int code, string message) => Note($"code : {code}--message = {message}");

        public void OnClicked() => Note("expressRewardAd bar click");

        public void OnClosed()
        {
            Note("expressRewardAd close");
            rewardVideoAdLoadSuccess = false;
        }

        /// <summary>
        /// Watching to the end earns nothing by itself. The tries come only with a verified reward.
        /// </summary>
        public void OnVideoComplete() => Note("expressRewardAd complete");

        public void OnVideoError(int code, string message) => Note($"play error code:{code},errMsg:{message}");

        /// <summary>
        /// Without details the log line ends after the verdict. Both overloads lead to Reward, so a
        /// verified call of either one adds the tries.
        /// </summary>
        public void OnRewardVerify(bool verified) => Reward(verified, "");

        /// <summary>
        /// The blank first line of the text puts the details on lines of their own, below "verify:
        /// True".
        /// </summary>
        public void OnRewardVerify(bool verified, RewardDetails details) => Reward(verified, $"""

            rewardName: {details.RewardName}
            amount: {details.Amount}
            tradeId: {details.TradeId}
            passed: {details.Passed}
            verifiedByServer: {details.VerifiedByServer}
            network: {details.NetworkName}
            reason: {details.Reason}
            errorCode: {details.ErrorCode}
            errorMessage: {details.ErrorMessage}
            rewardType: {details.RewardType}
            rewardPropose: {details.RewardPropose}
            """);

        public void OnRewardVerifyFail() => Note("OnRewardVerifyFail");

        public void OnSkipped() => Note("expressrewardAd OnSkippedVideo for Android");

        public void OnFillFailed(string text) => Note("fillFailMessageInfo:" + text);

        public void OnShowFailed(int code, string message) => Note($"OnAdShowFailed Errcode:{code}, errMsg:{message}");

        /// <summary>
        /// A verified reward adds TriesPerVideo, 12, whatever amount the details name. An
        /// unverified one is only logged.
        /// </summary>
        private static void Reward(bool verified, string details)
        {
            Note($"verify: {verified}{details}");
            if (verified)
                GameManager.Instance.AddArenaNumber(AdRequests.TriesPerVideo);
        }
    }
}
