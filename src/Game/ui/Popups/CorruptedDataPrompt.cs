/*
 * Puts two callbacks to the player as the answers of the shared confirmation popup; Show takes the
 * cursor before opening it, and Answer gives the cursor back before running the chosen callback.
 */
using Managers;
using SaveLoadSystem;

namespace UI;

/// <summary>Asks through the confirmation popup what to do about unreadable saved data, with the cursor freed while it is open.</summary>
public sealed class CorruptedDataPrompt : ICorruptedDataPrompt
{
    public void Show(string description, Action mainMenu, Action sendFeedback)
    {
        var ui = ServiceLocator.Get<IUIManager>();
        // With no popup to ask through, the main menu choice runs at once, before any cursor
        // request is made.
        if (ui is null || !ui.HasUI(UIIds.AreYouSurePopup))
        {
            mainMenu();
            return;
        }

        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        var popup = ui.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup);
        popup.Ask(
            Localization.Translate(PopupTexts.DataCorruptedQuestion),
            Localization.Translate(PopupTexts.DataCorruptedMainMenu),
            Localization.Translate(PopupTexts.DataCorruptedSendFeedback),
            () => Answer(mainMenu),
            () => Answer(sendFeedback));
    }

    private void Answer(Action choice)
    {
        // Passes the same owner that Show used for its two requests.
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        choice();
    }
}
