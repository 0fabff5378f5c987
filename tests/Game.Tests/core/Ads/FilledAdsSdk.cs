/*
 * Stands in for an advertising SDK that answers at once, on the caller's stack, so tests need no
 * waiting between a request and its result. Each load is recorded and hands out a new Ad, which
 * writes to the SDK's Shown list and raises its events in a fixed order when shown. Tests read
 * Loads and Shown to see what the controller asked for and in which order.
 */
using Managers;

namespace Game.Tests.Core.Ads;

// An advertising SDK with a network that fills every request, so the controller's way with loaded ads can be seen.
internal sealed class FilledAdsSdk : IAdsSdk, IAdConsentForm
{
    public bool LogOutput { get; set; } = true;
    public IAdConsentForm Consent => this;
    public bool CanRequestAds => true;
    public string Status => "Obtained";
    /// <summary>
    /// Unit ids stay in order of request, repeats included, so a refill shows up as a new last
    /// entry.
    /// </summary>
    public List<string> Loads { get; } = [];
    public List<string> Shown { get; } = [];

    public void SetOptions(bool pauseAppDuringFullScreenAds, bool raiseEventsOnMainThread)
    {
    }

    public void Initialize(Action<IReadOnlyDictionary<string, string>?> onComplete) =>
        onComplete(new Dictionary<string, string> { ["Network"] = "Ready" });

    public void Gather(Action<AdError?> onComplete) => onComplete(null);

    public void ShowPrivacyOptions(Action<AdError?> onComplete) => onComplete(null);

    public void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, AdError?> onComplete)
    {
        // Recorded before the callback, so that a further load made from inside it would still be
        // listed in the right order.
        Loads.Add(adUnitId);
        onComplete(new Ad(this, adUnitId), null);
    }

    public void LoadRewarded(string adUnitId, Action<IRewardedAd?, AdError?> onComplete)
    {
        Loads.Add(adUnitId);
        onComplete(new Ad(this, adUnitId), null);
    }

    public IBannerView CreateBanner(string adUnitId) => throw new NotSupportedException();

    public void OpenAdInspector(Action<AdError?> onComplete) => onComplete(null);

    public sealed class Ad(FilledAdsSdk sdk, string unit) : IInterstitialAd, IRewardedAd
    {
        public event Action<AdValue>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Clicked;
        public event Action? FullScreenOpened;
        public event Action? FullScreenClosed;
        public event Action<AdError>? FullScreenFailed;

        public bool Destroyed { get; private set; }

        /// <summary>
        /// Showing does not use the ad up; only Destroy makes this false.
        /// </summary>
        public bool CanShowAd() => !Destroyed;

        public void Destroy() => Destroyed = true;

        // The user watches it through and closes it.
        public void Show()
        {
            sdk.Shown.Add(unit);
            FullScreenOpened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(new AdValue(1200, "EUR"));
            // Raised last: a handler may load the slot's next ad from inside this call, so Loads
            // can grow before Show returns.
            FullScreenClosed?.Invoke();
        }

        public void Show(Action<AdReward> onEarned)
        {
            // The whole show, closing included, runs before the reward is granted.
            Show();
            onEarned(new AdReward(1, "coins"));
        }

        public void Fail() => FullScreenFailed?.Invoke(new AdError(1, "broken"));

        public void Click() => Clicked?.Invoke();
    }
}
