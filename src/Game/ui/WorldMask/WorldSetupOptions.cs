namespace WorldSetupSystem;

/// <summary>A world's UI mask: flags read by the panels that they concern.</summary>
public sealed class WorldSetupOptions
{
    public bool hideHud;
    public bool hidePhone;
    public bool hideMinimap;
    public WorldPlayerOptions playerOptions = new();
}
