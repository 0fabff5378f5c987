namespace QuestSystem.ReminderBoard;

/// <summary>How a note comes onto the board; the numbers are stored in quest graphs.</summary>
public enum ReminderShowMethod
{
    Immediate = 0,
    FadeIn = 1,
}
