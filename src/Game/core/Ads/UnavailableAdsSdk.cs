namespace Managers;

/// <summary>
/// The primary advertising SDK on a machine without one: it answers every call as an SDK with no network would, with
/// an error, a step later on the main thread. Its own log line (while <see cref="LogOutput"/> is on) says so once.
/// </summary>
public sealed class UnavailableAdsSdk : IAdsSdk, IAdConsentForm
{
    public const int NoNetworkCode = 2;
    public const string Channel = "Ads SDK";

    public static readonly AdError NoNetwork = new(NoNetworkCode, "No advertising network is available on this machine.");

    private bool said;

    public bool LogOutput { get; set; } = true;

    public IAdConsentForm Consent => this;

    public bool CanRequestAds => false;

    public string Status => "Unknown";

    /// <summary>How many loads were asked for, by ad unit (ads never arrive).</summary>
    public Dictionary<string, int> Requests { get; } = [];

    public void SetOptions(bool pauseAppDuringFullScreenAds, bool raiseEventsOnMainThread)
    {
    }

    public void Initialize(Action<IReadOnlyDictionary<string, string>?> onComplete) => Answer("initialise", () => onComplete(null));

    public void Gather(Action<AdError?> onComplete) => Answer("gather consent", () => onComplete(NoNetwork));

    public void ShowPrivacyOptions(Action<AdError?> onComplete) => Answer("show the privacy options", () => onComplete(NoNetwork));

    public void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, AdError?> onComplete) =>
        Load(adUnitId, () => onComplete(null, NoNetwork));

    public void LoadRewarded(string adUnitId, Action<IRewardedAd?, AdError?> onComplete) =>
        Load(adUnitId, () => onComplete(null, NoNetwork));

    public IBannerView CreateBanner(string adUnitId) => new Banner(this, adUnitId);

    public void OpenAdInspector(Action<AdError?> onComplete) => Answer("open the ad inspector", () => onComplete(NoNetwork));

    private void Load(string adUnitId, Action answer)
    {
        Requests[adUnitId] = Requests.GetValueOrDefault(adUnitId) + 1;
        Answer($"load '{adUnitId}'", answer);
    }

    // Every call fails for the same reason, so the reason is said once, at the first.
    private void Answer(string what, Action answer)
    {
        if (LogOutput && !said)
        {
            said = true;
            LogChannel.Info(Channel, $"Cannot {what}: {NoNetwork.Message} Later requests fail the same way.");
        }

        AdsMainThread.Post(answer);
    }

    // A banner that never fills: each load fails; showing and hiding do nothing.
    private sealed class Banner(UnavailableAdsSdk sdk, string adUnitId) : IBannerView
    {
        // A banner that never loads raises none of the events of a shown one.
        public event Action? Loaded { add { } remove { } }

        public event Action<AdError>? LoadFailed;

        public event Action<AdValue>? Paid { add { } remove { } }

        public event Action? ImpressionRecorded { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public event Action? FullScreenOpened { add { } remove { } }

        public event Action? FullScreenClosed { add { } remove { } }

        public string? ResponseInfo => null;

        public void Load() => sdk.Load(adUnitId, () => LoadFailed?.Invoke(NoNetwork));

        public void Show()
        {
        }

        public void Hide()
        {
        }

        public void Destroy()
        {
        }
    }
}
