using Engine.UI;
using Managers;
using SaveLoadSystem;

namespace UI;

/// <summary>Shows a save problem in the confirmation popup with one answer, with the cursor freed while it is open.</summary>
public sealed class SaveProblemNotice : ISaveProblemNotice
{
    public void Show(string message)
    {
        var ui = ServiceLocator.Get<IUIManager>();
        if (ui is null || !ui.HasUI(UIIds.AreYouSurePopup))
            return; // the data manager has logged the problem
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        var popup = ui.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup);
        popup.Tell(message, Localization.Translate(CommonTexts.Ok), () =>
        {
            CursorService.ReleaseCursorLock(this);
            CursorService.ReleaseCursorVisibility(this);
        });
    }
}
