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
            panel.ChooseHours(17); // on towards the next morning, snapped back before it
        return Task.CompletedTask;
    }
}
