using UI.Radial;

namespace QuestSystem.Schedule;

/// <summary>Locks the schedule's radial option through the first days of a career, saying until when.</summary>
public sealed class ScheduleRadialLockCondition : IRadialItemLockCondition
{
    public DateTime CheckedAt { get; private set; }

    public bool IsLocked()
    {
        CheckedAt = SchedulePrologue.Now;
        if (!SchedulePrologue.IsOptionLocked(CheckedAt))
            return false;
        ScheduleWarnings.Post(SchedulePrologue.Title, SchedulePrologue.OptionLockText);
        return true;
    }
}
