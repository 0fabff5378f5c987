namespace QuestSystem.ReminderBoard;

/// <summary>One note of the board. <see cref="Text"/> may depend on the current language; <see cref="Changed"/> says it changed.</summary>
public interface IReminder
{
    event Action? Changed;

    /// <summary>Unique within its group.</summary>
    string Id { get; }

    ReminderGroupType Group { get; }

    /// <summary>Higher is shown first.</summary>
    int Priority { get; }

    string Text { get; }
}
