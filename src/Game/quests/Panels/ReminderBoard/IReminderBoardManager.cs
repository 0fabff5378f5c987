using Managers;

namespace QuestSystem.ReminderBoard;

/// <summary>The on-screen board of reminders, in three groups; reminders live until removed and are not saved.</summary>
public interface IReminderBoardManager : IManager, IInGameManager
{
    void AddReminder(IReminder reminder, ReminderShowMethod showMethod);

    /// <summary>Removes the id from the first group (in group order) that holds it; nothing when none does.</summary>
    void RemoveReminder(string id, ReminderRemoveMethod removeMethod);

    void RemoveReminder(IReminder reminder, ReminderRemoveMethod removeMethod);

    void RemoveReminder(ReminderGroupType groupType, string reminderId, ReminderRemoveMethod removeMethod);

    void RemoveGroup(ReminderGroupType groupType, ReminderRemoveMethod removeMethod);

    void RemoveAll(ReminderRemoveMethod removeMethod);

    void Show();

    void Hide();

    /// <summary>Hides the board and keeps it hidden past the world's UI mask until released, which shows it again.</summary>
    void SetWorldHidden(bool hidden);
}
