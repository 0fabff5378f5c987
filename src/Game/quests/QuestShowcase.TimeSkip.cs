using Managers;
using QuestSystem.Panels.TimeSkip;
using UI;

namespace QuestSystem;

// "-questshow timeskip": the time-skip panel open in the home with five hours chosen on its dial.
public static partial class QuestShowcase
{
    private static Task ShowTimeSkip()
    {
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(TimeSkipPanel.PanelId))
            return Task.CompletedTask;
        ui.OpenUI(TimeSkipPanel.PanelId);
        if (ui.GetUI(TimeSkipPanel.PanelId) is TimeSkipPanel panel)
            panel.OnDialHourChanged(17); // on to the next morning, the last hour before it labelled
        return Task.CompletedTask;
    }
}
