/*
 * Applies each frame's pointer movement to the object's local rotation, in the mode that Axes
 * selects. Start takes the cursor lock and hides the cursor under this component's name, and
 * OnDestroy releases both with the same owner. Pitch is accumulated in its own property, while the
 * pitch modes read the yaw back from the current rotation.
 */
using Managers;

namespace UI.Util;

/// <summary>Turns its object with the pointer's movement, with the pitch held between two limits; it locks and hides the cursor.</summary>
public sealed class MouseAxisRotator : Component
{
    public RotationAxes Axes { get; set; } = RotationAxes.YawAndPitch;

    public float YawSensitivity { get; set; } = 9f;

    public float PitchSensitivity { get; set; } = 9f;

    public float MinPitch { get; set; } = -45f;

    public float MaxPitch { get; set; } = 45f;

    public float Pitch { get; private set; }

    protected override void Start()
    {
        CursorService.LockCursor(this);
        CursorService.HideCursor(this);
    }

    protected override void Update()
    {
        // Negative pitch looks up: 10 pixels upwards give MouseY 1, so at sensitivity 9 Pitch goes
        // from 0 to -9. Math.Clamp throws if MinPitch exceeds MaxPitch.
        float pitch = Math.Clamp(Pitch - (LegacyAxes.MouseY * PitchSensitivity), MinPitch, MaxPitch);
        var euler = Angles.ToEuler(Transform.LocalRotation);
        switch (Axes)
        {
            case RotationAxes.PitchOnly:
                Pitch = pitch;
                Transform.LocalRotation = Angles.FromEuler(new Vector3(Pitch, euler.Y, 0f));
                break;
            case RotationAxes.YawOnly:
                // Multiplying on the right turns about the object's own Y axis and leaves Pitch
                // untouched.
                Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, LegacyAxes.MouseX * YawSensitivity * MathF.PI / 180f);
                break;
            default:
                Pitch = pitch;
                Transform.LocalRotation = Angles.FromEuler(new Vector3(Pitch, euler.Y + (LegacyAxes.MouseX * YawSensitivity), 0f));
                break;
        }
    }

    protected override void OnDestroy()
    {
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
    }
}

/// <summary>Which axes a <see cref="MouseAxisRotator"/> turns.</summary>
public enum RotationAxes
{
    YawAndPitch = 0,
    YawOnly = 1,
    PitchOnly = 2,
}
