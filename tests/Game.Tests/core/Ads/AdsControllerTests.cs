/*
 * Runs AdsController on a headless host against SDK doubles: one with no network, one whose loads
 * fail with a chosen error, and one that fills its requests. A test attaches a controller to a
 * scene, or lets the splash scene bring its own, and steps the host so that the controller's start
 * makes its first loads. It then calls the controller as the game would and checks the log lines
 * and what the double recorded. Instance and IsInitialized are static on the controller, so they
 * are read only after the host has been stepped.
 */
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using TimeSave;

namespace Game.Tests.Core.Ads;

public sealed class AdsControllerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case, each InlineData
    /// row included, has its own host and log, and Dispose ends that host.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Create();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Sdk, Network and adInterval must be set on the controller before it is passed in, because
    /// the steps here already run its start, which asks the SDK for ads.
    /// </summary>
    private AdsController Start(AdsController controller)
    {
        new SceneObject("Ads", host.Scene).AddComponent(controller);
        host.Step(2); // its start, and the SDKs' answers on the main thread
        return controller;
    }

    [Fact]
    public void WithoutAnAdvertisingNetworkEveryRequestIsAnsweredWithAFailureAndNothingIsShown()
    {
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        // No controller is made by hand here: it comes with the splash scene, so Instance can be
        // read only after these steps.
        host.Step(3);
        var ads = AdsController.Instance!;
        Assert.Equal(SceneManager.KeptSceneName, ads.SceneObject.Scene.Name); // kept when the splash goes

        Assert.Null(AdsController.IsInitialized); // consent never allowed the SDK to start
        Assert.Null(ads.RewardedAd);
        Assert.All(Enumerable.Range(0, 3), slot => Assert.Null(ads.GetInterstitial(slot)));

        ads.ShowBannerAd(); // before any banner: nothing
        Assert.Null(ads.Banner);
        ads.LoadBannerAd();
        ads.ShowRewardedAd("3");
        ads.OpenPrivacyOptions();
        ads.OpenAdInspector();
        host.Step();

        // The consent, the four loads, the banner and the privacy form all failed for want of a network: said once, as information.
        Assert.Equal([(LogLevel.Info, "No ads are shown: No advertising network is available on this machine.")],
            host.LogLines.Lines.Where(l => l.Message.StartsWith("No ads are shown", StringComparison.Ordinal)));
        // The inspector's failure below contains the same words, so it too may be logged no higher
        // than Info.
        Assert.DoesNotContain(host.LogLines.Lines, l => l.Level > LogLevel.Info && l.Message.Contains("No advertising network", StringComparison.Ordinal));
        Assert.True(host.LogLines.Contains("Rewarded ad is not ready yet."));
        Assert.True(host.LogLines.Contains("Ad Inspector failed to open with error: No advertising network"));
        // The index is kept even though no ad was ready to show.
        Assert.Equal("3", ads.rewardedIndex);
    }

    [Fact]
    public void AFailureOtherThanTheMissingNetworkIsAWarningEachTime()
    {
        var ads = Start(new AdsController { Sdk = new FailingAdsSdk(new AdError(3, "No fill.")) });

        ads.RequestRewardedAd();
        host.Step();

        // One warning comes from the load during start and one from the request above, so a
        // repeated failure is not reduced to a single line.
        Assert.Equal(2, host.LogLines.Lines.Count(l => l.Level == LogLevel.Warning && l.Message == "Rewarded ad failed to load an ad with error : No fill. (code 3)"));
        Assert.False(host.LogLines.Contains("No ads are shown"));
    }

    [Theory]
    [InlineData(60f, false, 82f)] // 60 s after start: too soon (the timer starts at 22), and it keeps running
    [InlineData(70f, true, 0f)] // 70 s: past the 90 s interval, so the attempt is made and the timer starts again
    public void AnInterstitialIsTriedOnlyOnceTheIntervalHasPassedAndFallsBackToAskingSlotZeroAgain(float seconds, bool tried, float timerAfter)
    {
        var sdk = new UnavailableAdsSdk();
        var ads = Start(new AdsController { Sdk = sdk });
        string slot0 = ads.Settings.InterstitialUnits[0];
        host.RunFor(seconds);
        // Both sides are rounded to one decimal, so small float errors from adding up frame times
        // do not matter. 22 + 60 = 82 stays below 90, while 22 + 70 = 92 passes it.
        Assert.Equal(22f + seconds, ads.adTimer, 1);

        ads.ShowAd();

        Assert.Equal(tried ? 2 : 1, sdk.Requests[slot0]); // asked once at start, then again by the attempt
        Assert.Equal(timerAfter, ads.adTimer, 1);
    }

    [Fact]
    public void ALoadedInterstitialIsShownFromTheLastSlotFirstAndItsSlotIsFilledAgainWhenItCloses()
    {
        var sdk = new FilledAdsSdk();
        // With an interval of 0 the wait is over at once, so ShowAd can be called without running
        // the host for 90 seconds.
        var ads = Start(new AdsController { Sdk = sdk, adInterval = 0 });
        Assert.True(AdsController.IsInitialized);
        Assert.True(host.LogLines.Contains("Adapter Network is Ready"));
        var units = ads.Settings.InterstitialUnits;
        // The comparison is ordered: start fills the interstitial slots from last to first, then
        // the rewarded ad, each once.
        Assert.Equal([units[2], units[1], units[0], ads.Settings.RewardedUnit], sdk.Loads);
        var shownAd = ads.GetInterstitial(2);

        // The double raises its events, closing included, before Show returns, so the slot is
        // already refilled when the checks below run, with no step between.
        ads.ShowAd();

        Assert.Equal([units[2]], sdk.Shown);
        Assert.True(host.LogLines.Contains("Interstitial ad paid 1200 EUR."));
        Assert.True(host.LogLines.Contains("Interstitial ad full screen content closed."));
        Assert.Equal(units[2], sdk.Loads[^1]); // the closed ad's slot loads anew
        Assert.NotSame(shownAd, ads.GetInterstitial(2));

        // The double grants the reward after the close event, so this also checks that closing the
        // ad does not lose the reward.
        ads.ShowRewardedAd("16");
        Assert.True(host.LogLines.Contains("Rewarded ad granted a reward: 1 coins"));
        Assert.Equal(ads.Settings.RewardedUnit, sdk.Loads[^1]);
    }

    [Fact]
    public void AReleaseBuildSilencesOnlyTheSdksOwnOutputAndTheGameKeepsLogging()
    {
        var sdk = new UnavailableAdsSdk();
        var network = new UnavailableAdNetwork();
        Start(new AdsController { Sdk = sdk, Network = network });

        Assert.True(Log.Current.Enabled);
        // The expected values are derived from the build under test, so the same checks hold in
        // release and in other builds.
        Assert.Equal(!AdsController.IsReleaseBuild, sdk.LogOutput);
        Assert.Equal(!AdsController.IsReleaseBuild, network.LogOutput);
        Assert.Equal(!AdsController.IsReleaseBuild, host.LogLines.Contains("[Ads SDK]"));
        Log.Error("The game could not be saved.");
        Assert.True(host.LogLines.Contains("The game could not be saved."));
    }

    // A network that is there but fills nothing: every load fails with its error at once.
    private sealed class FailingAdsSdk(AdError error) : IAdsSdk, IAdConsentForm
    {
        public bool LogOutput { get; set; }

        /// <summary>
        /// The double is its own consent form, so one object answers both interfaces.
        /// </summary>
        public IAdConsentForm Consent => this;

        public bool CanRequestAds => false;

        public string Status => "Obtained";

        public void SetOptions(bool pauseAppDuringFullScreenAds, bool raiseEventsOnMainThread)
        {
        }

        public void Initialize(Action<IReadOnlyDictionary<string, string>?> onComplete) => onComplete(null);

        /// <summary>
        /// A null error means that consent was gathered without a failure, so the warnings come
        /// from the loads alone.
        /// </summary>
        public void Gather(Action<AdError?> onComplete) => onComplete(null);

        public void ShowPrivacyOptions(Action<AdError?> onComplete) => onComplete(error);

        /// <summary>
        /// The callback gets either an ad or an error, here a null ad, and it runs before the
        /// method returns.
        /// </summary>
        public void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, AdError?> onComplete) => onComplete(null, error);

        public void LoadRewarded(string adUnitId, Action<IRewardedAd?, AdError?> onComplete) => onComplete(null, error);

        public IBannerView CreateBanner(string adUnitId) => throw new NotSupportedException();

        public void OpenAdInspector(Action<AdError?> onComplete) => onComplete(error);
    }
}
