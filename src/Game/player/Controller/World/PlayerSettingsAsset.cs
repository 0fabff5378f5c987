namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// Authored defaults of the player: motion, footstep sounds, ground and fall, and camera limits, with an idle clip.
/// Nothing reads it: the movement and the look camera keep their own built-in values.
/// </summary>
public sealed class PlayerSettingsAsset
{
    public MotionSettings motion = new();
    public FootstepSettings footsteps = new();
    public GroundSettings ground = new();
    public CameraLimits camera = new();
    public ClipTransition idle = new();

    public sealed class MotionSettings
    {
        public float walkSpeed = 2f;
        public float sprintSpeed = 5.335f;
        public float acceleration = 10f;
        public float turnRate = 10f;
        public float lookSensitivity = 3f;
    }

    public sealed class FootstepSettings
    {
        public AudioClip? landingClip;
        public AudioClip[] stepClips = [];
        public float volume = 0.5f;
    }

    public sealed class GroundSettings
    {
        public float jumpHeight = 1.2f;
        public float gravity = -15f;
        public float jumpTimeout = 0.5f;
        public float fallTimeout = 0.15f;
        public float groundOffset = -0.14f;
        public float groundRadius = 0.28f;
        public LayerMask groundLayers = LayerMask.DefaultRaycastLayers;
    }

    public sealed class CameraLimits
    {
        public float topClamp = 70f;
        public float bottomClamp = -30f;
    }
}
