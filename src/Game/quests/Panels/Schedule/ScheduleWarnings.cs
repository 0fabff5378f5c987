using Managers;
using UI;

namespace QuestSystem.Schedule;

/// <summary>Tells the player why the schedule refused something: logged, and shown on the shared message line.</summary>
public static class ScheduleWarnings
{
    public static void Post(string title, string description)
    {
        Log.Info($"Work schedule: {title}. {description}");
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(string.Equals(title, description, StringComparison.Ordinal) ? title : title + ": " + description);
    }
}
