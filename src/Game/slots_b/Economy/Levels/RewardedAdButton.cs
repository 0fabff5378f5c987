namespace Varlone;

/// <summary>
/// A button that asks kit B's advertising for a rewarded ad, with the music held while the ad plays. The game carries
/// no advertising service, so neither <see cref="onRewarded"/> nor <see cref="onNotRewarded"/> ever comes; nothing
/// may wait for them.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The scene binds the events by these names.")]
public sealed class RewardedAdButton : Component
{
    public string adName = "";
    public UIButton? button;

    public event Action? onRewarded;

    public event Action? onNotRewarded;

    protected override void Start()
    {
        if (button is not null)
            button.Clicked += Click;
    }

    protected override void OnDestroy()
    {
        if (button is not null)
            button.Clicked -= Click;
    }

    public void Click() =>
        AdsControl.Instance?.ShowRewarded(adName, () => SoundMaster.Live?.StopMusic(), () => SoundMaster.Live?.PlayMusic(), Rewarded);

    private void Rewarded(bool result, string message, double amount)
    {
        if (result)
            onRewarded?.Invoke();
        else
            onNotRewarded?.Invoke();
    }
}
