using Managers;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>A short skill test that stands in for a scenario's shot; the handler calls Init, Begin, then Finish.</summary>
public abstract class ScenarioMinigameBase : Component, IPausable
{
    public event Action? Succeeded;

    public event Action? Failed;

    public bool IsRunning { get; protected set; }

    public bool IsPaused { get; set; }

    public abstract void Init();

    public abstract void Begin();

    public abstract void Finish();

    public void OnPause() => IsPaused = true;

    public void OnUnpause() => IsPaused = false;

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    protected void RaiseSucceeded() => Succeeded?.Invoke();

    protected void RaiseFailed() => Failed?.Invoke();

    /// <summary>The <c>Interact_1</c> press or the primary button's press, this frame.</summary>
    protected static bool PressedThisFrame() =>
        (ServiceLocator.TryGet<IInputManager>(out var input) && input.Actions?.Player.Interact_1.WasPressedThisFrame() == true)
        || InputSystem.CurrentDevices?.MouseButtons.WasPressed(MouseButton.Left) == true;

    protected override void Awake() => RegisterPausable();

    protected override void OnDestroy() => UnregisterPausable();
}
