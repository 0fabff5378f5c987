namespace WorldSetupSystem;

/// <summary>Every world of the game, loaded from the resources under <see cref="ResourcePath"/>.</summary>
public sealed class WorldSetupDatabase
{
    public const string ResourcePath = "WorldSetupDatabase";

    public WorldSetupDefinition[] setups = [];
}
