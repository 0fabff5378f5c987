using Newtonsoft.Json;
using Quarn.PhoneSystem;

namespace QuestSystem.Tasks;

/// <summary>A notification a quest posts, and the calendar entry it may leave.</summary>
public sealed class NotificationSpec
{
    public string title = "";
    public string text = "";
    public NotificationLevel level;
    public NotificationTag tag;
    public bool addToCalendar;
    public string calendarName = "";
    public string calendarDescription = "";

    /// <summary>Whether the notification stays in the history for as long as its quest runs (a quest's offer).</summary>
    public bool keepWhileQuestRuns;

    [JsonIgnore]
    public bool AddToCalendar => addToCalendar;
}
