namespace Varlone;

/// <summary>
/// The daily reward popup: lays the chain over its day views with the ready day lit, and pays that day once through
/// its collect button, then closes.
/// </summary>
public sealed class DailyRewardWindow : PopUpsController
{
    public const float CloseDelay = 1.5f;

    public DailyRewardDayView[] dayViews = [];

    private int readyDay = -1;
    private bool collected;

    /// <summary>The ready day shown; -1 when none.</summary>
    public int ReadyDay => readyDay;

    /// <summary>The reward the collect button pays; null when none is ready.</summary>
    public DailyReward? ChosenReward { get; private set; }

    public override void RefreshWindow()
    {
        if (DailyRewardController.Instance is not { } controller)
            return;
        readyDay = controller.ReadyDay;
        ChosenReward = readyDay >= 0 ? controller.RewardFor(readyDay) : null;
        bool ready = ChosenReward is not null;
        // The views stand for the days of the list, so the ready day (or, with none ready, the next one) marks the
        // view its reward maps to; only a ready day offers its button.
        int index = controller.RewardIndex(ready ? readyDay : controller.RewardDay);
        for (int i = 0; i < dayViews.Length; i++)
        {
            if (controller.RewardFor(i) is { } reward)
                dayViews[i]?.Show(reward, i, index, ready);
        }
    }

    /// <summary>Pays the ready day once and closes the window a moment later; without one it only closes.</summary>
    public void Collect()
    {
        if (collected)
            return;
        collected = true;
        if (readyDay >= 0)
            DailyRewardController.Instance?.CollectReward();
        SetControlsActivity(false);
        CloseWindow(CloseDelay);
    }
}
