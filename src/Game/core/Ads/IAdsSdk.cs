namespace Managers;

/// <summary>
/// The primary advertising SDK, as far as the ads controller uses it. Completions and events come on the main thread
/// once <see cref="SetOptions"/> asked for that.
/// </summary>
public interface IAdsSdk
{
    /// <summary>Whether the SDK writes log lines of its own.</summary>
    bool LogOutput { get; set; }

    IAdConsentForm Consent { get; }

    void SetOptions(bool pauseAppDuringFullScreenAds, bool raiseEventsOnMainThread);

    /// <summary>Starts the SDK; <paramref name="onComplete"/> gets each adapter's state by name, or null when it failed.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, string>?> onComplete);

    void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, AdError?> onComplete);

    void LoadRewarded(string adUnitId, Action<IRewardedAd?, AdError?> onComplete);

    /// <summary>A banner of the standard size at the bottom of the screen, not loaded yet.</summary>
    IBannerView CreateBanner(string adUnitId);

    void OpenAdInspector(Action<AdError?> onComplete);
}
