using Managers;
using QuestSystem.Schedule;
using TimeSystem;
using UI;
using UI.Radial;

namespace QuestSystem;

/// <summary>
/// "-questshow schedule" opens the work schedule on its first open afternoon, with a few slots filled; "-questshow radial"
/// opens the player's radial menu then. It is the Friday before the season's first weekend, so no match takes the player away.
/// </summary>
public static partial class QuestShowcase
{
    private static readonly DateTime firstOpenDay = new(2025, 8, 1, 16, 0, 0);

    private static Task ShowSchedule()
    {
        ServiceLocator.Get<ITimeManager>()?.SetTime(firstOpenDay);
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(WorkSchedulePanel.PanelId) || ui.GetUI(WorkSchedulePanel.PanelId) is not WorkSchedulePanel panel)
            return Task.CompletedTask;
        if (panel.Week is { Days.Count: > 1 } week)
        {
            Fill(week.Days[0], ScheduleActivity.Bar, ScheduleActivity.Stamina);
            Fill(week.Days[^1], ScheduleActivity.Shooting, ScheduleActivity.Technique, ScheduleActivity.Home);
        }

        panel.Open();
        return Task.CompletedTask;
    }

    private static Task ShowRadial()
    {
        ServiceLocator.Get<ITimeManager>()?.SetTime(firstOpenDay);
        (ServiceLocator.Get<IRadialMenuManager>() as RadialMenuManager)?.OpenMenu();
        return Task.CompletedTask;
    }

    private static void Fill(ScheduleDay day, params ScheduleActivity[] activities)
    {
        for (int i = 0; i < activities.Length && i < day.Slots.Count; i++)
            day.Slots[i].Choose(activities[i]);
    }
}
