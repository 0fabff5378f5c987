using WorldSetupSystem;

namespace UI.Util;

/// <summary>Relays its world's initialise, construct and deconstruct to events wired in the scene.</summary>
public sealed class WorldLifecycleEventRelay : Component, IInGameWorldListener
{
    public event Action? WorldInitialized;

    public event Action? WorldConstructed;

    public event Action? WorldDeconstructed;

    public void OnWorldInitialize() => WorldInitialized?.Invoke();

    public void OnWorldConstruct() => WorldConstructed?.Invoke();

    public void OnWorldDeconstruct() => WorldDeconstructed?.Invoke();
}
