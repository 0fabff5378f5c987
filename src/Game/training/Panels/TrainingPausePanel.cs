using Managers;
using TimeSave;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>Pauses the level while shown; continue closes it, exit leaves for the map with every pause request dropped.</summary>
public sealed class TrainingPausePanel : TrainingPanel
{
    public const string PanelId = "TrainingPausePanel";

    public UIButton? ContinueButton;
    public UIButton? ExitButton;

    public override string UIId => PanelId;

    public override void Bind(TrainingPanelStack controller)
    {
        base.Bind(controller);
        if (ContinueButton != null)
            ContinueButton.Clicked += Continue;
        if (ExitButton != null)
            ExitButton.Clicked += Exit;
    }

    public override void OnShown()
    {
        IsOpen = true;
        PauseService.Pause(this);
    }

    public override void OnHidden()
    {
        IsOpen = false;
        PauseService.Resume(this);
    }

    protected override void OnDestroy()
    {
        if (ContinueButton != null)
            ContinueButton.Clicked -= Continue;
        if (ExitButton != null)
            ExitButton.Clicked -= Exit;
    }

    private void Continue() => Stack?.ClosePanel(this);

    private void Exit()
    {
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(SceneNames.MapScene, false).Forget("leaving a training level");
        // A game left from a paused level must not stay paused on the map.
        PauseService.ClearPauseRequests();
    }
}
