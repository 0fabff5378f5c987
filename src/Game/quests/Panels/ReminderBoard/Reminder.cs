namespace QuestSystem.ReminderBoard;

/// <summary>A reminder with a fixed text, for code that puts notes up without a quest.</summary>
public sealed class Reminder : IReminder
{
    public string id = "";
    public ReminderGroupType group;
    public int priority;
    public string text = "";

    public event Action? Changed;

    public string Id => id;

    public ReminderGroupType Group => group;

    public int Priority => priority;

    public string Text => text;

    public void RaiseChanged() => Changed?.Invoke();
}
