namespace QuestSystem.ReminderBoard;

/// <summary>The board's three groups, drawn top to bottom; the numbers are stored in quest graphs.</summary>
public enum ReminderGroupType
{
    Top = 0,
    Mid = 1,
    Low = 2,
}
