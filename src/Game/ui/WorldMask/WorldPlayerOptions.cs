namespace WorldSetupSystem;

/// <summary>Flags read by the in-game HUD's pause panel.</summary>
public sealed class WorldPlayerOptions
{
    public bool closePausePanel;
    public bool hideMapButton;
    public bool hideReloadButton;
    public bool hideMainMenuButton;
}
