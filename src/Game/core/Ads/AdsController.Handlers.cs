/*
 * Reacts to what the ad sources report and keeps the banner view. The controller's load callbacks
 * pass each accepted ad to Watch, which logs its events and, at certain endings, requests a
 * replacement. The second network works by placement id instead of ad objects: its listener
 * callbacks load a placement again after a show completes or fails.
 */
namespace Managers;

/// <summary>The ads' events, the banner and the second network's notices.</summary>
public sealed partial class AdsController
{
    public void LoadBannerAd()
    {
        // The view is reused, so a second call loads into the same banner.
        if (banner is null)
            CreateBannerView();
        banner!.Load(); // made just above when there was none
    }

    public void ShowBannerAd() => banner?.Show();

    public void HideBannerAd() => banner?.Hide();

    public void DestroyBannerAd()
    {
        banner?.Destroy();
        // With the field null, showing and hiding do nothing, and the next LoadBannerAd builds a
        // new view.
        banner = null;
    }

    public void LogResponseInfo()
    {
        if (banner?.ResponseInfo is { } info)
            Log.Info(info);
    }

    public void OnInitializationComplete()
    {
        // First load of both placements; LoadAgain does the later ones.
        Network.Load(Settings.RewardedPlacement);
        Network.Load(Settings.InterstitialPlacement);
    }

    public void OnInitializationFailed(AdError error)
    {
    }

    public void OnShowComplete(string placementId, AdShowCompletion completion)
    {
        // A skipped or unknown ending takes no reward step, but the placement is loaded again
        // either way.
        if (placementId == Settings.RewardedPlacement && completion == AdShowCompletion.Completed)
            RewardStep();
        LoadAgain(placementId);
    }

    public void OnShowFailed(string placementId, AdError error) => LoadAgain(placementId);

    public void OnFinished(string placementId, bool finished)
    {
        if (finished)
            RewardStep();
        else
            Log.Warning("");
    }

    private void LoadAgain(string placementId)
    {
        // Ids other than the two configured placements are ignored.
        if (placementId == Settings.RewardedPlacement || placementId == Settings.InterstitialPlacement)
            Network.Load(placementId);
    }

    // Shows itself when loaded, even after a screen hid it.
    private void CreateBannerView()
    {
        banner?.Destroy();
        var view = Sdk.CreateBanner(Settings.BannerUnit);
        // Handlers are attached before the caller starts the load, so its outcome cannot be
        // missed.
        view.Loaded += view.Show;
        view.LoadFailed += error => Failed("Banner view failed to load an ad with error : ", error);
        view.Paid += value => Log.Info(string.Format("Banner view paid {0} {1}.", value.Value, value.CurrencyCode));
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.FullScreenOpened += () => Log.Info("Banner view full screen content opened.");
        view.FullScreenClosed += () => Log.Info("Banner view full screen content closed.");
        banner = view;
    }

    private void Watch(IInterstitialAd ad)
    {
        ad.Paid += value => Log.Info(string.Format("Interstitial ad paid {0} {1}.", value.Value, value.CurrencyCode));
        ad.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        ad.Clicked += () => Log.Info("Interstitial ad was clicked.");
        ad.FullScreenOpened += () => Log.Info("Interstitial ad full screen content opened.");
        ad.FullScreenClosed += () =>
        {
            Log.Info("Interstitial ad full screen content closed.");
            // The slot is looked up at closing time: an ad found at index 1 makes
            // RequestInterstitial(1) destroy it and load that slot's unit, while one already
            // replaced gives -1 and requests nothing.
            int slot = Array.IndexOf(interstitials, ad);
            if (slot >= 0)
                RequestInterstitial(slot);
        };
        ad.FullScreenFailed += error => Failed("Interstitial ad failed to open full screen content with error : ", error);
    }

    private void Watch(IRewardedAd ad)
    {
        ad.Paid += value => Log.Info(string.Format("Rewarded ad paid {0} {1}.", value.Value, value.CurrencyCode));
        ad.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        ad.Clicked += () => Log.Info("Rewarded ad was clicked.");
        ad.FullScreenOpened += () => Log.Info("Rewarded ad full screen content opened.");
        ad.FullScreenClosed += () => Log.Info("Rewarded ad full screen content closed.");
        ad.FullScreenFailed += error =>
        {
            Failed("Rewarded ad failed to open full screen content with error : ", error);
            // ShowRewardedAd requests the next ad from its reward callback, so a show that failed
            // to open asks here.
            RequestRewardedAd();
        };
    }
}
