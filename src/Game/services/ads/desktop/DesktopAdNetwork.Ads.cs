/*
 * Plays the primary network's adverts on the desktop as objects that load, show and report through
 * events. LoadAd hands a success and a failure callback to the network's Answer, which picks one
 * by the video setting. Success sets loaded, which Show on a full-screen advert needs before it
 * opens RewardedVideoView and turns the outcome into events. Once destroyed is set, a load answer
 * still on its way is dropped.
 */
namespace Game.Services;

public sealed partial class DesktopAdNetwork
{
    /// <summary>A banner that loads as the setting says; the desktop draws no banner.</summary>
    sealed class Banner(DesktopAdNetwork network, AdSize size) : IBannerView
    {
        public event Action? OnAdLoaded;
        public event Action<string>? OnAdFailedToLoad;
        public event Action? OnAdOpening { add { } remove { } }
        public event Action? OnAdClosed { add { } remove { } }
        public event Action? OnAdLeavingApplication { add { } remove { } }

        bool loaded, destroyed;

        public void LoadAd(AdRequest request) => network.Answer(
            () => { if (!destroyed) { loaded = true; OnAdLoaded?.Invoke(); } },
            message => { if (!destroyed) OnAdFailedToLoad?.Invoke(message); });

        public void Show() { }
        public void Hide() { }
        public void Destroy() => destroyed = true;
        /// <summary>
        /// A banner without a height counts as 50, then the height is doubled: 90 gives 180,
        /// SmartBanner's 0 gives 100. Before a load the result is 0.
        /// </summary>
        public float GetHeightInPixels() => loaded ? (size.Height > 0 ? size.Height : 50) * 2f : 0f;
    }

    /// <summary>An interstitial or a rewarded video: one load, one show, in the stand-in view.</summary>
    sealed class FullScreen(DesktopAdNetwork network, bool rewarded) : IInterstitialAd, IRewardedAd
    {
        public event Action? OnAdLoaded;
        public event Action<string>? OnAdFailedToLoad;
        public event Action? OnAdOpening;
        public event Action? OnAdClosed;
        public event Action? OnAdLeavingApplication { add { } remove { } }
        public event Action<string>? OnAdFailedToShow;
        public event Action? OnUserEarnedReward;

        bool loaded, destroyed;

        public void LoadAd(AdRequest request) => network.Answer(
            () => { if (!destroyed) { loaded = true; OnAdLoaded?.Invoke(); } },
            message => { if (!destroyed) OnAdFailedToLoad?.Invoke(message); });

        public bool IsLoaded() => loaded && !destroyed;

        public void Show()
        {
            if (!IsLoaded())
            {
                OnAdFailedToShow?.Invoke(PlayFailed);
                return;
            }
            // One load pays for one show: with the flag cleared before the event, a handler that
            // calls Show again gets a failure, not a second view.
            loaded = false;
            OnAdOpening?.Invoke();
            // The reward is reported as the player leaves a finished video, so the advert counts as showing until then.
            RewardedVideoView.Open("primary", rewarded, network.Setting.CountdownSeconds, outcome =>
            {
                // A rewarded failure raises OnAdFailedToShow without OnAdClosed, whereas a failed
                // interstitial just closes. A watched rewarded video raises the reward first, then
                // the close.
                if (outcome == VideoOutcome.Failed && rewarded) OnAdFailedToShow?.Invoke(PlayFailed);
                else
                {
                    if (outcome == VideoOutcome.Watched && rewarded) OnUserEarnedReward?.Invoke();
                    OnAdClosed?.Invoke();
                }
            });
        }

        public void Destroy() => destroyed = true;
    }
}
