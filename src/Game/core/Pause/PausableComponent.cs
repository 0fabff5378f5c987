namespace Managers;

/// <summary>A component that freezes itself while the game is paused: it keeps its flag and registers with the pause service.</summary>
public abstract class PausableComponent : Component, IPausable
{
    public bool IsPaused { get; set; }

    public virtual void OnPause() => IsPaused = true;

    public virtual void OnUnpause() => IsPaused = false;

    public virtual void RegisterPausable() => PauseService.Register(this);

    public virtual void UnregisterPausable() => PauseService.Unregister(this);
}
