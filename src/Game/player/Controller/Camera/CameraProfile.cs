namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A view of the player: a mode and the virtual camera that shows it.</summary>
public sealed class CameraProfile
{
    public CameraMode mode;
    public VirtualCamera? virtualCamera;
    public bool snapToTransitionView = true;
}
