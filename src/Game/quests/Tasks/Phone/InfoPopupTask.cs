/*
 * Finds the panel registered under uiId and has it show the popup named by popupId. A set IsSaved
 * skips this, and a failed lookup logs an error; the action ends with success in each case.
 */
using Managers;
using UI;

namespace QuestSystem.Tasks;

/// <summary>Opens an explanatory popup on the info popup panel, unless saved.</summary>
public sealed class InfoPopupTask : QuestActionTask
{
    public string popupId = "";
    public string uiId = InfoPopup.DefaultId;

    protected override void OnExecute()
    {
        if (!IsSaved)
        {
            if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(uiId) && ui.GetUI(uiId) is InfoPopup popup)
                popup.ShowPopup(popupId);
            else
                LogChannel.Error("QuestSystem", "InfoPopupTask: no info popup registered under " + uiId + "; the popup " + popupId + " is not shown.");
        }

        EndAction(true);
    }
}
