using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// A need met at a station (a meal, the toilet): the clock moves on by <see cref="minutes"/>, then each entry is added
/// to its stat. The changed stats do not drift over those minutes, so each moves once, by its entry within its limits,
/// and the HUD's change is the whole change.
/// </summary>
public sealed class NeedStationWorker : Component, IStateWorker
{
    /// <summary>Game minutes the station takes.</summary>
    public int minutes;

    public List<StatChangeEntry> entries = [];

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var held = HoldDrift();
        ServiceLocator.Get<ITimeManager>()?.AddTime(minutes, 0, 0, 0, 0);
        // Resumed without a restart: the minutes here are the rule's as they were, without its ticks.
        foreach (var handler in held)
            handler.Resume(false);
        var registry = WorkerEffects.Registry;
        foreach (var entry in entries)
        {
            if (registry?.GetStat(entry.statType) is FloatStat stat)
                stat.AddValue(entry.amount);
        }
    }

    // Only rules running now: one that something else paused stays that way.
    private List<StatChangeOvertimeHandler> HoldDrift()
    {
        var held = new List<StatChangeOvertimeHandler>();
        if (ServiceLocator.Get<IPlayerManager>()?.GetStatRules() is not { } rules)
            return held;
        foreach (var entry in entries)
        {
            if (rules.GetHandler(entry.statType) is { IsPaused: false } handler && !held.Contains(handler))
            {
                handler.Pause();
                held.Add(handler);
            }
        }

        return held;
    }
}
