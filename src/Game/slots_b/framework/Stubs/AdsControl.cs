using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;

namespace Varlone;

/// <summary>
/// The kit's advertising, inert: the game carries no advertising service, so no ad is shown and no ad callback is
/// ever run. A caller must not wait for an ad to open, close or reward.
/// </summary>
public sealed class AdsControl : Component
{
    private const string Hint = "Advertising is not built into this game: no ad is shown and its callbacks never run.";

    public List<AdUnitRecord> adUnits = [new()];

    static AdsControl() => ProcessStatics.OnReset(() => Instance = null);

    public static AdsControl? Instance { get; private set; }

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Shows nothing; neither callback runs.</summary>
    public void ShowInterstitial(Action? interstitialOpenedCallBack, Action? interstitialClosedCallBack) => Log.Info(Hint);

    /// <summary>Shows nothing; no callback runs, so no reward is ever given.</summary>
    public void ShowRewarded(string adName, Action? rewardedOpenedCallBack, Action? rewardedClosedCallBack, Action? rewardCallBack) =>
        Log.Info(Hint);

    public void ShowBanner() => Log.Info(Hint);

    public void HideBanner() => Log.Info(Hint);
}
