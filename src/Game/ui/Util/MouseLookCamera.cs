/*
 * Update accumulates Yaw and a clamped Pitch from the pointer axes, writes both to LookTarget,
 * then moves this object by the held keys. Both angles start at 0, not at the target's existing
 * rotation. Movement follows this object's own rotation, so looking around steers it only when
 * LookTarget is its own transform.
 */
namespace UI.Util;

/// <summary>A free-fly look camera: the pointer turns the look target, W/A/S/D move this object in its own space.</summary>
public sealed class MouseLookCamera : Component
{
    private const float StepPerFrame = 0.1f;
    private float lastX;
    private float lastY;

    public Transform? LookTarget { get; set; }

    public float MinYaw { get; set; } = -360f;

    public float MaxYaw { get; set; } = 360f;

    public float MinPitch { get; set; } = -45f;

    public float MaxPitch { get; set; } = 45f;

    public float YawSpeed { get; set; } = 100f;

    public float PitchSpeed { get; set; } = 100f;

    public float Pitch { get; private set; }

    public float Yaw { get; private set; }

    protected override void Update()
    {
        float x = LegacyAxes.MouseX;
        float y = LegacyAxes.MouseY;
        if (x != lastX || y != lastY)
        {
            Yaw += x * YawSpeed * Time.Delta;
            // Pitch counts upwards as positive here, so it is negated when written to the target.
            Pitch = Math.Clamp(Pitch + (y * PitchSpeed * Time.Delta), MinPitch, MaxPitch);
            lastX = x;
            lastY = y;
            if (LookTarget != null)
                LookTarget.LocalRotation = Angles.FromEuler(new Vector3(-Pitch, Yaw, 0f));
        }

        var move = Vector3.Zero;
        if (LegacyAxes.IsKeyHeld(Key.W))
            move.Z += StepPerFrame;
        else if (LegacyAxes.IsKeyHeld(Key.S))
            move.Z -= StepPerFrame;
        if (LegacyAxes.IsKeyHeld(Key.D))
            move.X += StepPerFrame;
        else if (LegacyAxes.IsKeyHeld(Key.A))
            move.X -= StepPerFrame;
        // The rotation turns the step from the object's axes into its parent's space, which
        // LocalPosition is measured in.
        if (move != Vector3.Zero)
            Transform.LocalPosition += Vector3.Transform(move, Transform.LocalRotation);
    }
}
