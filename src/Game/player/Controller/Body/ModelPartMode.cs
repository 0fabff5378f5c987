namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>How a model state shows a part of the player's body.</summary>
public enum ModelPartMode
{
    MeshOn = 0,
    MeshOff = 1,
    ShadowOnly = 2,
}
