namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>How the player's view behaves under a camera profile.</summary>
public enum CameraMode
{
    /// <summary>Free first-person look; the body turns with the view.</summary>
    FreeFPS = 0,

    LockOnInterection = 1,

    LockedCamera = 2,
}
