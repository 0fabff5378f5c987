using Managers;

namespace WorldSetupSystem;

/// <summary>The world setups: which world is loaded and what it holds.</summary>
public sealed class WorldModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<IWorldSetupService, WorldSetupManager>().At(18),
    ];
}
