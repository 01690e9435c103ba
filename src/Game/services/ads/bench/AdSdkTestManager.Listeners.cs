public sealed partial class AdSdkTestManager
{
    /// <summary>
    /// Serves as load and show listener at once and puts the kind before each message, as in
    /// "Banner loaded". The flags live on the bench because loading and showing get separate
    /// listener objects.
    /// </summary>
    private class Listener(AdSdkTestManager bench, string kind) : IAdLoadListener, IAdShowListener
    {
        protected AdSdkTestManager Bench => bench;

        public void OnError(int code, string message) => Report($"load error {code}: {message}");

        public virtual void OnLoaded() => Report("loaded");

        public void OnShown() => UseUp("shown");

        public void OnClicked() => Report("clicked");

        public void OnClosed() => UseUp("closed");

        public void OnShowFailed(int code, string message) => Report($"show failed {code}: {message}");

        /// <summary>
        /// Shown and closed both come here, so a subclass clears its flag for both by overriding
        /// one method. The banner has no flag and only reports.
        /// </summary>
        protected virtual void UseUp(string how) => Report(how);

        protected void Report(string text) => bench.Report($"{kind} {text}");
    }

    private sealed class InterstitialListener(AdSdkTestManager bench) : Listener(bench, "Interstitial")
    {
        public override void OnLoaded()
        {
            base.OnLoaded();
            // An interstitial has no caching step, so being loaded is enough to show it.
            Bench.interstitialLoaded = true;
        }

        protected override void UseUp(string how)
        {
            Report(how);
            Bench.interstitialLoaded = false;
        }
    }

    private sealed class RewardListener(AdSdkTestManager bench)
        : Listener(bench, "RewardVideo"), IRewardLoadListener, IRewardShowListener
    {
        public void OnCached()
        {
            Report("cached");
            // Raised here and not in OnLoaded, since a rewarded video may be shown only once it is
            // cached.
            Bench.rewardCached = true;
        }

        public void OnRenderFailed(int code, string message) => Report($"render failed {code}: {message}");

        public void OnVideoComplete() => Report("complete");

        public void OnVideoError(int code, string message) => Report($"play error {code}: {message}");

        public void OnRewardVerify(bool verified) => Report($"verify: {verified}");

        public void OnRewardVerify(bool verified, RewardDetails details)
        {
        }

        public void OnSkipped() => Report("skipped");

        public void OnFillFailed(string text) => Report("fill failed: " + text);

        protected override void UseUp(string how)
        {
            Report(how);
            // Clearing it again on closing does no harm, but a video cached while another plays
            // would need a new load.
            Bench.rewardCached = false;
        }
    }
}
