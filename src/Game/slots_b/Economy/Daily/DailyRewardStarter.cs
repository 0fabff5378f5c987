namespace Varlone;

/// <summary>
/// Opens the daily reward popup a moment after the casino opens when a reward is ready, and again whenever a period
/// passes while the player stays.
/// </summary>
public sealed class DailyRewardStarter : Component
{
    public const float ShowDelay = 1.5f;

    public PopUpTemplate? popUpTemplate;

    private DailyRewardController? controller;
    private PopUpsController? shown;

    /// <summary>The popup this starter opened, until it is destroyed.</summary>
    public PopUpsController? Shown => shown is { IsDestroyed: false } ? shown : null;

    protected override void Start() => AttachAsync(DestroyCancellation).Forget("waiting for the daily reward");

    protected override void OnDestroy()
    {
        if (controller is not null)
            controller.onTimePassed -= OnTimePassed;
    }

    private async Task AttachAsync(CancellationToken cancel)
    {
        while (DailyRewardController.Instance is not { HasBegun: true })
            await Wait.NextFrame(cancel);
        controller = DailyRewardController.Instance;
        controller.onTimePassed += OnTimePassed;
        await ShowWhenReadyAsync(cancel);
    }

    private void OnTimePassed() => ShowWhenReadyAsync(DestroyCancellation).Forget("showing the daily reward");

    private async Task ShowWhenReadyAsync(CancellationToken cancel)
    {
        if (controller is not { ReadyDay: >= 0, Rewards.Count: > 0 })
            return;
        await Wait.Seconds(ShowDelay, cancel);
        if (Shown is not null || GuiController.Instance is not { IsDestroyed: false } gui)
            return;
        shown = gui.ShowPopUp(popUpTemplate);
    }
}
