namespace WorldSetupSystem;

/// <summary>The only way code switches worlds.</summary>
public interface IWorldLoader
{
    Task SwitchWorld(string setupID, bool save);

    Task LoadWorld(string setupID);

    WorldSetupDefinition? FindSetup(string setupID);
}
