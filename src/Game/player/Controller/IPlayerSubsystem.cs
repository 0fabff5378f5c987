namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A part of the player that the <see cref="PlayerController"/> binds and switches as a group; a part does nothing where it has nothing to do.</summary>
public interface IPlayerSubsystem
{
    /// <summary>Keeps the controller and takes from it what the part needs.</summary>
    void Bind(PlayerController player);

    void OnWorldConstruct()
    {
    }

    void OnWorldDeconstruct()
    {
    }

    /// <summary>Starts the part's per-frame work.</summary>
    void Enable()
    {
    }

    /// <summary>Stops it and brings the part to rest.</summary>
    void Disable()
    {
    }

    /// <summary>Suspends the part without changing whether it is enabled (pause).</summary>
    void Lock()
    {
    }

    void Unlock()
    {
    }
}
