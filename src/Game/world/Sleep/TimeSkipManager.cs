using TimeSystem;
using UI;
using WorldSetupSystem;

namespace Managers;

/// <summary>Skips the clock up to the next 08:00 or the next calendar event, and offers the skip panel where the world allows it.</summary>
public sealed class TimeSkipManager : ITimeSkipManager, IInGameManager
{
    public const string PanelId = "TimeSkipPanel";
    public const string SleepCycleMessage = "UI/Calendar/EventName/Sleep Cycle";
    private const float UnblockSeconds = 3f;

    private ITimeManager? time;
    private ICalendarManager? calendar;
    private IWorldSetupService? worlds;
    private SignalBusService? signalBus;
    private ITimeSkipPanel? panel;
    private CancellationTokenSource? pendingUnblock;

    public Task LoadAsync()
    {
        time = ServiceLocator.Require<ITimeManager>();
        calendar = ServiceLocator.Require<ICalendarManager>();
        worlds = ServiceLocator.Require<IWorldSetupService>();
        signalBus = ServiceLocator.Require<SignalBusService>();
        var ui = ServiceLocator.Require<IUIManager>();
        // The panel comes with the time-skip screen; until it is registered the skip works without it.
        panel = ui.HasUI(PanelId) ? ui.GetUI(PanelId) as ITimeSkipPanel : null;
        panel?.Init();
        signalBus.SubscribeTo<WorldConstructSignal>(OnWorldConstructed);
        return Task.CompletedTask;
    }

    public void ResetForMenu()
    {
        pendingUnblock?.Cancel();
        pendingUnblock = null;
        panel?.UnblockSkip();
        panel?.WithdrawFromRadialMenu();
        signalBus?.UnsubscribeFrom<WorldConstructSignal>(OnWorldConstructed);
    }

    public TimeSkipResult CheckTimeSkip(DateTime startTime, DateTime endTime)
    {
        var found = calendar?.CheckEvents(startTime, endTime) ?? default;
        var wakeUp = (startTime.Hour < SleepWindow.WakeUpHour ? startTime.Date : startTime.Date.AddDays(1)).AddHours(SleepWindow.WakeUpHour);
        if (!found.hasEvent || found.date > wakeUp)
            return new TimeSkipResult(wakeUp, true, SleepCycleMessage);
        var end = found.date < startTime ? startTime : found.date.Date.AddHours(found.date.Hour);
        return new TimeSkipResult(end, true, found.name ?? "");
    }

    public void SkipTime(DateTime endTime)
    {
        pendingUnblock?.Cancel();
        pendingUnblock = new CancellationTokenSource();
        panel?.BlockSkip();
        time?.SetTime(endTime);
        UnblockLaterAsync(pendingUnblock.Token).Forget("unblocking the time skip");
    }

    private async Task UnblockLaterAsync(CancellationToken cancel)
    {
        try
        {
            await Wait.Seconds(UnblockSeconds, cancel);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        panel?.UnblockSkip();
    }

    private void OnWorldConstructed(ref WorldConstructSignal signal)
    {
        if (panel is null)
            return;
        var setup = worlds?.GetSetup(signal.worldId);
        if (setup is { blocksTimeSkip: false })
            panel.OfferInRadialMenu();
        else
            panel.WithdrawFromRadialMenu();
    }
}
