namespace Varlone;

/// <summary>
/// The gift's place on the HUD: the take button while a gift waits, else the panel with the minutes and seconds to
/// the next one. Taking it lets the coins fly up from the button when a flyer template is set.
/// </summary>
public sealed class GiftButton : Component
{
    public UIButton? getButton;
    public SceneObject? timerPanel;
    public UIText? timerText;
    public Varlo.ObjectTemplate? coinsFlyer;

    private GiftTimerController? controller;
    // The countdown is written here each second and laid out from it: a new second makes no text.
    private readonly char[] shown = new char[16];

    protected override void Start()
    {
        if (getButton is not null)
            getButton.Clicked += OnClicked;
        Show();
        AttachAsync(DestroyCancellation).Forget("waiting for the gift timer");
    }

    protected override void OnDestroy()
    {
        if (getButton is not null)
            getButton.Clicked -= OnClicked;
        if (controller is not null)
        {
            controller.onRestTime -= OnRest;
            controller.onGiftReady -= OnGiftReady;
        }
    }

    /// <summary>Takes the waiting gift; the coins taken, 0 when none waited.</summary>
    public int Take()
    {
        if (controller is null || !controller.TakeGift(out int coins))
            return 0;
        if (coinsFlyer is not null)
            FlyingText.Create(coinsFlyer, getButton?.SceneObject.Transform.Parent?.SceneObject, "+" + coins.ToString(CultureInfo.InvariantCulture));
        return coins;
    }

    private async Task AttachAsync(CancellationToken cancel)
    {
        while (GiftTimerController.Instance is null)
            await Wait.NextFrame(cancel);
        await Wait.NextFrame(cancel);
        controller = GiftTimerController.Instance;
        if (controller is null)
            return;
        controller.onRestTime += OnRest;
        controller.onGiftReady += OnGiftReady;
        Show();
    }

    private void OnRest(int days, int hours, int minutes, float seconds)
    {
        if (timerText is not null)
            timerText.SetText(shown.AsSpan(0, TextFormat.WriteMinutesSeconds(shown, minutes, (int)seconds)));
    }

    private void OnClicked() => Take();

    private void OnGiftReady(bool ready) => Show();

    private void Show()
    {
        bool ready = controller is { IsDestroyed: false, HaveGift: true };
        getButton?.SceneObject.SetActive(ready);
        timerPanel?.SetActive(controller is { IsDestroyed: false } && !ready);
    }
}
