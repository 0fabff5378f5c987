/*
 * InGameWorld raises these structs in pairs, one before and one after its listeners run each
 * phase, straight after the matching quest signal.
 */
using Managers;

namespace WorldSetupSystem;

// World phases announced on the signal bus; each carries the world id.

public record struct WorldBeforeInitializeSignal(string worldId) : ISignal
{
    public string worldId = worldId;
}

public record struct WorldInitializeCompleteSignal(string worldId) : ISignal
{
    public string worldId = worldId;
}

/// <summary>
/// Raised as construction begins, before any listener's OnWorldConstruct; WorldConstructSignal
/// follows once IsConstructed is true.
/// </summary>
public record struct WorldChangedSignal(string worldId) : ISignal
{
    public string worldId = worldId;
}

public record struct WorldConstructSignal(string worldId) : ISignal
{
    public string worldId = worldId;
}

public record struct WorldDeconstructSignal(string worldId) : ISignal
{
    public string worldId = worldId;
}

/// <summary>
/// Raised last, after IsConstructed turns false and LockService.ClearAgents has run.
/// </summary>
public record struct WorldDeconstructCompleteSignal(string worldId) : ISignal
{
    public string worldId = worldId;
}
