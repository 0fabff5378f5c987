using LoopTime = Engine.Loop.Time;

namespace Managers;

/// <summary>
/// Shows ads: a banner at the bottom, interstitials between activities (at most one attempt per interval) and
/// rewarded ads, through the primary SDK with the second network as a fallback. Screens reach it through
/// <see cref="Instance"/>. An ad that cannot be shown is simply not shown: failures are logged, never passed on.
/// </summary>
/// <remarks>
/// A release build silences only the SDKs' own output; the game keeps writing its log (file included), so save
/// failures and corrupted-data reports are never lost. The SDKs' failures are warnings, except the missing network of
/// a machine without one: that comes at every start, never touches the game, and is said once at info level.
/// </remarks>
public sealed partial class AdsController : Component, IAdNetworkListener
{
    public const float FirstAdTimer = 22f;
    public const int DefaultAdInterval = 90;
    public const string DefaultRewardedIndex = "16";

#if DEBUG
    private const bool ReleaseBuild = false;
#else
    private const bool ReleaseBuild = true;
#endif

    // unset, false = initialising, true = initialised; shared by every controller of the run, as the SDK is.
    private static bool? isInitialized;

    private readonly IInterstitialAd?[] interstitials = new IInterstitialAd?[3];
    private readonly int[] interstitialRequests = new int[3];
    private IRewardedAd? rewarded;
    private int rewardedRequests;
    private IBannerView? banner;
    private bool noNetworkSaid;

    /// <summary>Seconds since the last interstitial attempt.</summary>
    public float adTimer = FirstAdTimer;

    /// <summary>Least seconds between two interstitial attempts.</summary>
    public int adInterval = DefaultAdInterval;

    /// <summary>What the last <see cref="ShowRewardedAd"/> was given.</summary>
    public string rewardedIndex = DefaultRewardedIndex;

    static AdsController() => ProcessStatics.OnReset(() =>
    {
        Instance = null;
        isInitialized = null;
    });

    public static AdsController? Instance { get; private set; }

    /// <summary>Whether this is a build that is not a debug build (its SDKs keep quiet).</summary>
    public static bool IsReleaseBuild => ReleaseBuild;

    /// <summary>The primary SDK's state: null before initialising, false while it initialises, true once done.</summary>
    public static bool? IsInitialized => isInitialized;

    public IAdsSdk Sdk { get; init; } = new UnavailableAdsSdk();

    public IAdNetwork Network { get; init; } = new UnavailableAdNetwork();

    public AdsSettings Settings { get; init; } = new();

    public IInterstitialAd? GetInterstitial(int slot) => interstitials[slot];

    public IRewardedAd? RewardedAd => rewarded;

    public IBannerView? Banner => banner;

    protected override void Awake()
    {
        Instance = this;
        if (IsReleaseBuild)
        {
            Sdk.LogOutput = false;
            Network.LogOutput = false;
        }

        SceneObject.KeepAcrossLoads();
    }

    protected override void Start()
    {
        Sdk.SetOptions(pauseAppDuringFullScreenAds: false, raiseEventsOnMainThread: true);
        if (Sdk.Consent.CanRequestAds)
            InitializeSdk();
        Sdk.Consent.Gather(error =>
        {
            if (error != null)
                Failed("Failed to gather consent with error: ", error);
            else
                Log.Info("Consent status: " + Sdk.Consent.Status);
            if (Sdk.Consent.CanRequestAds)
                InitializeSdk();
        });
        Network.Initialize(Settings.NetworkGameId, testMode: false, this);
        RequestInterstitial(2);
        RequestInterstitial(1);
        RequestInterstitial(0);
        RequestRewardedAd();
    }

    protected override void Update() => adTimer += LoopTime.Delta;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Shows an interstitial (slot 2, then 1, then 0, else the second network's) once the interval has passed since the last attempt.</summary>
    public void ShowAd()
    {
        if (adTimer < adInterval)
            return;
        var ready = Array.FindLast(interstitials, ad => ad?.CanShowAd() == true);
        if (ready != null)
        {
            ready.Show();
        }
        else
        {
            if (Network.IsInitialized)
                Network.Show(Settings.InterstitialPlacement);
            RequestInterstitial(0);
        }

        adTimer = 0f;
    }

    public void RequestInterstitial(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, interstitials.Length);
        interstitials[slot]?.Destroy();
        interstitials[slot] = null;
        // Only the latest request of a slot fills it: an answer that comes after a newer request is dropped.
        int request = ++interstitialRequests[slot];
        Sdk.LoadInterstitial(Settings.InterstitialUnits[slot], (ad, error) =>
        {
            if (request != interstitialRequests[slot] || ad is null || error != null)
            {
                ad?.Destroy();
                return;
            }

            interstitials[slot] = ad;
            Watch(ad);
        });
    }

    public void RequestRewardedAd()
    {
        rewarded?.Destroy();
        rewarded = null;
        int request = ++rewardedRequests;
        Sdk.LoadRewarded(Settings.RewardedUnit, (ad, error) =>
        {
            if (request != rewardedRequests)
            {
                ad?.Destroy();
                return;
            }

            if (error != null)
                Failed("Rewarded ad failed to load an ad with error : ", error);
            else if (ad is null)
                Log.Warning("Unexpected error: Rewarded load event fired with null ad and null error.");
            else
                Watch(rewarded = ad);
        });
    }

    public void ShowRewardedAd(string index)
    {
        rewardedIndex = index;
        if (rewarded?.CanShowAd() == true)
        {
            Log.Info("Showing rewarded ad.");
            rewarded.Show(reward =>
            {
                Log.Info(string.Format("Rewarded ad granted a reward: {0} {1}", reward.Amount, reward.Type));
                RewardStep();
                RequestRewardedAd();
            });
            return;
        }

        if (Network.IsInitialized)
            Network.Show(Settings.RewardedPlacement);
        Log.Warning("Rewarded ad is not ready yet.");
        RequestRewardedAd();
    }

    public void OpenPrivacyOptions() => Sdk.Consent.ShowPrivacyOptions(error =>
    {
        if (error != null)
            Failed("Failed to show consent privacy form with error: ", error);
        else
            Log.Info("Privacy form opened successfully.");
    });

    public void OpenAdInspector()
    {
        Log.Info("Opening ad Inspector.");
        Sdk.OpenAdInspector(error =>
            Log.Info(error != null ? "Ad Inspector failed to open with error: " + error : "Ad Inspector opened successfully."));
    }

    private void InitializeSdk()
    {
        if (isInitialized.HasValue)
            return;
        isInitialized = false;
        Log.Info("Initializing the ads SDK.");
        Sdk.Initialize(adapters =>
        {
            if (adapters is null)
            {
                Log.Warning("The ads SDK failed to initialize.");
                isInitialized = null; // a later call may try again
                return;
            }

            foreach (var (name, state) in adapters)
                Log.Info(string.Format("Adapter {0} is {1}", name, state));
            isInitialized = true;
        });
    }

    /// <summary>
    /// Logs a failed request. A machine without an advertising network fails every request for that one reason, which
    /// is no fault of the game: it is said once, as information; any other failure is a warning.
    /// </summary>
    private void Failed(string what, AdError error)
    {
        if (error != UnavailableAdsSdk.NoNetwork)
        {
            Log.Warning(what + error);
            return;
        }

        if (noNetworkSaid)
            return;
        noNetworkSaid = true;
        Log.Info($"No ads are shown: {error.Message}");
    }

    // A rewarded ad grants nothing in this game: the step only passes through the main-thread queue.
    private static void RewardStep() => AdsMainThread.Post(static () => { });
}
