namespace Managers;

/// <summary>Gameplay that freezes itself while the game is paused (the engine's time scale is left alone).</summary>
public interface IPausable
{
    /// <summary>The object's own flag, set by <see cref="OnPause"/> and <see cref="OnUnpause"/>.</summary>
    bool IsPaused { get; set; }

    /// <summary>Freeze: stop animators, pause tweens, remember speeds.</summary>
    void OnPause();

    /// <summary>Undo <see cref="OnPause"/>.</summary>
    void OnUnpause();

    /// <summary>Register with <see cref="PauseService.Register"/>, plus any set-up of the object's own; call when becoming active.</summary>
    void RegisterPausable();

    /// <summary>Unregister with <see cref="PauseService.Unregister"/>; call when stopping.</summary>
    void UnregisterPausable();
}
