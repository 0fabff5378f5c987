using Managers;

namespace WorldSetupSystem;

public interface IWorldSetupService : IWorldLoader, IManager
{
    string CurrentSetupId { get; }

    void ConstructWorld(string setup);

    void DeconstructWorld(string setup);

    Task RegisterWorld(IInGameWorld world);

    Task ReloadCurrentWorld(bool saveData);

    Task UnloadWorld(string world);

    WorldSetupDefinition? GetSetup(string setupID);
}
