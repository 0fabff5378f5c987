/*
 * Combines the authored tests of one alternative with AND: the first failing stat, NPC or effect
 * test ends the check, and the date window is looked at last. QuestPrerequisite.Evaluate calls it
 * and takes the best priority among the conditions that hold.
 */
using Managers;
using SaveLoadSystem;
using TimeSystem;

namespace QuestSystem.QuestsPools.Prerequest;

/// <summary>One weighted alternative: its stat, NPC and effect prerequisites all hold, inside its date window when it has one.</summary>
public sealed class PrerequisiteCondition
{
    /// <summary>
    /// A negative priority cannot win, because QuestPrerequisite.Evaluate starts from -1 and needs
    /// more than that.
    /// </summary>
    public int priority;

    /// <summary>Authored beside the priority; nothing reads it.</summary>
    public int weight;

    public StatPrerequisite?[] statPrerequisites = [];
    public NpcPrerequisite?[] npcPrerequisites = [];
    public EffectPrerequisite?[] effectPrerequisites = [];
    public bool useDateWindow;
    public SerializableDateTime from = new(DateTime.MinValue);
    public SerializableDateTime until = new(DateTime.MinValue);

    public bool IsMet()
    {
        // Null arrays and null entries count as met, so a condition without tests holds.
        if ((statPrerequisites ?? []).Any(p => p is not null && !p.IsMet()))
            return false;
        if ((npcPrerequisites ?? []).Any(p => p is not null && !p.IsMet()))
            return false;
        if ((effectPrerequisites ?? []).Any(p => p is not null && !p.IsMet()))
            return false;
        return !useDateWindow || InWindow();
    }

    private bool InWindow()
    {
        if (ServiceLocator.Get<ITimeManager>() is not { } time)
        {
            LogChannel.Warning("QuestSystem", "TimeManager not found when checking quest prerequisites");
            return false;
        }

        var now = time.GetCurrentTime();
        // Both bounds are inclusive, and DateTime.MinValue or null leaves that side open.
        if (from is { } start && start.Value > DateTime.MinValue && now < start.Value)
            return false;
        return until is not { } end || end.Value <= DateTime.MinValue || now <= end.Value;
    }
}
