namespace util.DialogSystem.UI;

/// <summary>The dialogue's views: the conversation view among the UI service's shared panels, and the speech bubble.</summary>
public static class DialogViews
{
    /// <summary>Runs after the UI service's database is registered and before the service initialises.</summary>
    public static void Register()
    {
        ConversationViewTemplate.Register();
        SpeechBubbleTemplate.Register();
    }
}
