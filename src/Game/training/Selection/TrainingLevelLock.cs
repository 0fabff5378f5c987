namespace TrainingSystem;

/// <summary>The state of one level button: selected, and why it is locked.</summary>
[Flags]
public enum TrainingLevelLock
{
    None = 0,
    Selected = 1,
    QuestLocked = 2,
    RequirementLocked = 4,
    CooldownLocked = 8,
    IsLocked = QuestLocked | RequirementLocked | CooldownLocked,
}
