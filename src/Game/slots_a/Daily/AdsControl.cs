namespace Varlo;

/// <summary>
/// The kit's advertising, inert: the game has no advertising service, so no ad is ever shown and no ad callback is
/// ever run. A caller must not wait for an ad to close or to reward. Every request only writes a hint to the log.
/// </summary>
public class AdsControl : Component
{
    private const string Hint = "No advertising service is built into this game; no ad is shown and its callbacks never run.";

    public List<AdUnitRecord> adUnits = [new()];

    private static AdsControl? instance;

    static AdsControl() => ProcessStatics.OnReset(() => instance = null);

    public static AdsControl? Instance => instance;

    protected override void Awake()
    {
        if (!TryClaimInstance())
            SceneObject.Destroy(SceneObject);
    }

    protected override void OnDestroy() => ReleaseInstance();

    /// <summary>Shows nothing; neither callback is run.</summary>
    public void ShowInterstitial(Action? interstitialOpenedCallBack, Action? interstitialClosedCallBack) => Log.Info(Hint);

    /// <summary>Shows nothing; none of the callbacks is run, so no reward is ever given.</summary>
    public void ShowRewarded(string adName, Action? rewardedOpenedCallBack, Action? rewardedClosedCallBack, Action<bool, string, double>? rewardCallBack) =>
        Log.Info(Hint);

    public void ShowBanner() => Log.Info(Hint);

    public void HideBanner() => Log.Info(Hint);

    /// <summary>Becomes the one live advertising component of its kit; false when another already is.</summary>
    protected virtual bool TryClaimInstance() => KitInstance.Claim(ref instance, this);

    protected virtual void ReleaseInstance() => KitInstance.Release(ref instance, this);
}
