using Managers;
using TimeSystem;
using UI.Util;

namespace Quarn.PhoneSystem.NotificationCentre;

/// <summary>
/// The phone's notification screens: a new career in its home with three notifications of different levels falling
/// due a tenth of a second apart: "toasts" holds them as toasts, "notifications" then opens their list.
/// </summary>
public static class NotificationShowcase
{
    public static readonly string[] Screens = ["toasts", "notifications"];

    public static Task Run(string what) => Show(openList: what == "notifications");

    private static async Task Show(bool openList)
    {
        await UIShowcase.StartCareerAsync();
        await Wait.Seconds(1f);
        if (ServiceLocator.Get<INotificationManager>() is not { } notifications || ServiceLocator.Get<ITimeManager>() is not { } clock)
            return;
        var now = clock.GetCurrentTime();
        Post(notifications, "Salary Paid", "Your salary of {0} has arrived.", ["1,500"], NotificationLevel.Info, NotificationTag.Finance, now);
        Post(notifications, "Effect/Starving", "Effect/StarvingStarted", null, NotificationLevel.Warning, NotificationTag.Effect, now);
        Post(notifications, "Check Your calendar!!", "You have event today, check your calendar.", null, NotificationLevel.Reminder, NotificationTag.Calendar, now);
        if (!openList)
        {
            await Wait.Seconds(0.9f);
            Time.Scale = 0f; // all three toasts in place; the picture holds
            return;
        }

        await Wait.Seconds(1.5f);
        if (ServiceLocator.Get<UI.IUIManager>()?.GetUI(NotificationListPanel.PanelId) is NotificationListPanel panel)
            panel.Expand();
    }

    private static void Post(INotificationManager notifications, string title, string body, List<object>? args, NotificationLevel level, NotificationTag tag, DateTime time) =>
        notifications.Add(new NotificationData
        {
            Title = title,
            Description = body,
            DescriptionArgs = args,
            Time = time,
            Level = level,
            Tag = tag,
            KeepInHistory = true,
        });
}
