/*
 * Shows the start button of a training level and hands over to the countdown when it is pressed.
 * Bind must run first: it hooks the button, unlocks the cursor and sets the stack that the press
 * uses. The press pushes the countdown panel, then a delayed call closes this one through the
 * stack, which calls OnHidden and ends the pause registration.
 */
using Managers;
using UI.Audio;

namespace TrainingSystem;

/// <summary>Active when the level's world loads: its button starts the countdown and the panel closes a moment later.</summary>
public sealed class TrainingStartPanel : TrainingPanel, IPausable
{
    public const string PanelId = "TrainingStartPanel";

    public UIButton? StartButton;
    public SceneObject? Decoration;
    public float CloseDelay = 0.2f;

    private Tween closeCall;

    public override string UIId => PanelId;

    public bool IsPaused { get; set; }

    public override void Bind(TrainingPanelStack controller)
    {
        base.Bind(controller);
        if (StartButton != null)
        {
            // Removing before adding keeps a single handler if Bind runs again.
            StartButton.Clicked -= OnStartPressed;
            StartButton.Clicked += OnStartPressed;
        }

        CursorService.UnlockCursor(this);
    }

    public override void OnShown()
    {
        RegisterPausable();
        ServiceLocator.Get<SignalBusService>()?.Raise(new TrainingStartPanelShownSignal());
    }

    public override void OnHidden() => UnregisterPausable();

    public void OnPause()
    {
        IsPaused = true;
        closeCall.Pause();
    }

    public void OnUnpause()
    {
        IsPaused = false;
        closeCall.Play();
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    /// <summary>The start button: the countdown goes up and this panel closes after <see cref="CloseDelay"/>.</summary>
    public void OnStartPressed()
    {
        CursorService.HideCursor(this);
        ServiceLocator.Get<SignalBusService>()?.Raise(new TrainingStartPressedSignal());
        // Blocks a second click during CloseDelay, which would push the countdown twice.
        if (StartButton != null)
            StartButton.Interactable = false;
        Decoration?.SetActive(false);
        Stack?.PushPanel<TrainingCountdownPanel>(TrainingCountdownPanel.PanelId);
        TrainingSounds.Play(SoundIds.UIClick);
        closeCall = Tweens.DelayedCall(CloseDelay, () => Stack?.ClosePanel(this)).LinkTo(SceneObject);
        // A close scheduled during a pause waits for OnUnpause to play it.
        if (IsPaused)
            closeCall.Pause();
    }

    protected override void OnDestroy()
    {
        closeCall.Kill();
        UnregisterPausable();
        // Closing the panel leaves its cursor requests in place; they are released here, on
        // destruction.
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        if (StartButton != null)
            StartButton.Clicked -= OnStartPressed;
    }
}
