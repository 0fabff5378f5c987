namespace QuestSystem.ReminderBoard;

/// <summary>How a note leaves the board, each with its own animation and sound; the numbers are stored in quest graphs.</summary>
public enum ReminderRemoveMethod
{
    Immediate = 0,
    FadeOut = 1,
    Success = 2,
    Fail = 3,
}
