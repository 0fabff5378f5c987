namespace QuestSystem.ReminderBoard;

/// <summary>The UI sounds a note plays with each animation; an empty id plays nothing.</summary>
public sealed class ReminderNoteSounds
{
    public string fadeIn = "";
    public string fadeOut = "";
    public string success = "UI_Complete";
    public string fail = "OnFail";
}
