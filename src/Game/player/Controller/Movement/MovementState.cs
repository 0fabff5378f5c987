namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>The motion of the player as the movement last made it; shared by reference with its readers.</summary>
public sealed class MovementState
{
    /// <summary>The move input as a unit vector in the player's frame (x sideways, z forward, y 0); zero without input.</summary>
    public Vector3 direction;

    /// <summary>The length of the character controller's velocity after the last move, in metres per second.</summary>
    public float measuredSpeed;
}
