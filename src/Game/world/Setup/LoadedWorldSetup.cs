namespace WorldSetupSystem;

public sealed class LoadedWorldSetup
{
    public WorldSetupDefinition? definition;
    public IInGameWorld? world;
}
