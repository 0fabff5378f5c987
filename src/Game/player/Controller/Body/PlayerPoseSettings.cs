namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A station's pose of the player's body: where the IK rig puts the body, where it looks and its limbs' targets.</summary>
public sealed class PlayerPoseSettings
{
    public Transform? bodyTarget;
    public IkLookTarget? lookTarget;
    public List<IkTarget> limbTargets = [];
}

/// <summary>A station's camera flight into its pose: a virtual camera on a dolly path and the flight's seconds.</summary>
public sealed class PlayerPoseEntry
{
    public VirtualCamera? virtualCamera;
    public float duration = 1f;
}
