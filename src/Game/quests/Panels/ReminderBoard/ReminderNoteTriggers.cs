namespace QuestSystem.ReminderBoard;

/// <summary>The animator triggers a note sets to come in and to leave.</summary>
public sealed class ReminderNoteTriggers
{
    public string fadeIn = "OnFadeIn";
    public string fadeOut = "OnFadeOut";
    public string success = "OnSuccess";
    public string fail = "OnFail";
}
