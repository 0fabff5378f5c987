/*
 * Asks a player who enters the zone whether to leave for the map. OnEntered opens the popup, takes
 * the cursor and pushes the UI input group; OnCancel gives all of that back, while OnContinue pops
 * the group and starts the world switch.
 */
using Managers;
using PlayerSystem;
using TimeSave;
using UI;
using UI.Input;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>The zone handler at the area's gate: asks whether to leave for the map.</summary>
public sealed class TrainingAreaPauseMenu : Component, ITrainingAreaEnterHandler
{
    public const string QuestionKey = "UI/PausePanel/ExitToMap";

    /// <summary>
    /// The id of the pushed group, kept so that the answer pops that same group; null once it is
    /// popped.
    /// </summary>
    public string? InputCommandId { get; private set; }

    public void OnEntered(SceneObject obj)
    {
        // Checked before anything is taken, so without a popup no cursor or input group is held.
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(UIIds.AreYouSurePopup))
            return;
        ((AreYouSurePopup)ui.GetUI(UIIds.AreYouSurePopup)).Ask(Localization.Translate(QuestionKey), AreYouSurePopup.StandardCancel, "Continue", OnCancel, OnContinue);
        CursorService.ShowCursor(this);
        CursorService.UnlockCursor(this);
        InputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.UIPanelGroup);
    }

    public void OnCancel()
    {
        CursorService.ReleaseCursorVisibility(this);
        CursorService.ReleaseCursorLock(this);
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(InputCommandId);
        InputCommandId = null;
        // Ends the interaction that TrainingAreaZone began after calling this handler.
        ServiceLocator.Get<IPlayerManager>()?.GetPlayerController()?.EndInteraction();
    }

    public void OnContinue()
    {
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(InputCommandId);
        InputCommandId = null;
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(SceneNames.MapScene, false).Forget("leaving the training area");
    }
}
