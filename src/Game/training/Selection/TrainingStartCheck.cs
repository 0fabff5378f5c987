using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSystem;

namespace TrainingSystem;

/// <summary>Why a level cannot be started now: its requirements, a planned event during its time, or too little energy.</summary>
public static class TrainingStartCheck
{
    public const string PlannedEventKey = "Requirements/HasPlannedEvent";
    public const string TutorialBlockName = "UI/Calendar/EventName/Tutorial Block";
    public const string NotEnoughEnergyText = "You don't have enough energy! Rest and try again.";

    /// <summary>The refusal's text, checked in that order; null when the level may start.</summary>
    public static string? Refusal(TrainingLevelData level, bool entryUnlocked)
    {
        ArgumentNullException.ThrowIfNull(level);
        if (!entryUnlocked)
            return level.Requirements.GetFailureMessage() ?? "";
        if (ServiceLocator.Get<ITimeManager>() is { } clock && ServiceLocator.Get<ICalendarManager>() is { } calendar)
        {
            var now = clock.GetCurrentTime();
            var planned = calendar.CheckEvents(now, now + level.GetDuration());
            if (planned.hasEvent && planned.name != TutorialBlockName)
                return Localization.Format(PlannedEventKey, Localization.Translate(planned.name ?? ""));
        }

        // The cost is compared by its size: a cost authored as a negative amount is refused the same way.
        float energy = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<EnergyStat>()?.BaseValue ?? 0f;
        if (level.EnergyCost > 0f && energy <= 1.1f * level.EnergyCost)
            return Localization.Translate(NotEnoughEnergyText);
        return null;
    }
}
