using UI.Util;

namespace PlayerSystem.CustomizationSystem;

/// <summary>Orbits its object around a target while the left button is held, and zooms with the scroll wheel.</summary>
public sealed class MouseOrbitCamera : Component
{
    public const float PitchLimit = 80f;

    public Transform? target;
    public float rotateSpeed = 5f;
    public float zoomSpeed = 2f;
    public float minDistance = 5f;
    public float maxDistance = 20f;
    public Vector3 startEuler;
    public Vector3 startLocalPosition;

    /// <summary>When set, a drag starts only with a press over this rectangle (a preview's picture), not anywhere.</summary>
    public Engine.UI.UIRect? dragArea;

    private float distance;
    private float yaw;
    private float pitch;
    private bool dragging;

    public bool IsDragging => dragging;

    public float Distance => distance;

    public float Yaw => yaw;

    public float Pitch => pitch;

    public void ResetView()
    {
        Transform.LocalRotation = Angles.FromEuler(startEuler);
        Transform.LocalPosition = startLocalPosition;
        distance = target is null ? 0f : Vector3.Distance(Transform.Position, target.Position);
        var euler = Angles.ToEuler(Transform.Rotation);
        yaw = Angles.Wrap(euler.Y);
        // Signed, not 0..360: a view tilted up (350°) would otherwise jump to the +80° limit on the first drag.
        pitch = euler.X;
        dragging = false;
    }

    /// <summary>Moves the orbit by pointer axes and a scroll amount, as one frame of input does.</summary>
    public void Orbit(float mouseX, float mouseY, float scroll, bool buttonWentDown, bool buttonWentUp)
    {
        if (buttonWentDown)
            dragging = true;
        if (dragging)
        {
            yaw += mouseX * rotateSpeed;
            pitch = Math.Clamp(pitch - (mouseY * rotateSpeed), -PitchLimit, PitchLimit);
            ApplyOrbit();
        }

        if (buttonWentUp)
            dragging = false;
        if (scroll != 0f)
        {
            distance = Math.Clamp(distance - (scroll * zoomSpeed), minDistance, maxDistance);
            ApplyOrbit();
        }
    }

    // After the updates, so that a preview reading IsDragging in its update still sees the click that starts a drag as a click.
    protected override void LateUpdate()
    {
        bool down = LegacyAxes.PointerWentDown && (dragArea is null || dragArea.LaidOutArea.Contains(LegacyAxes.PointerPosition));
        Orbit(LegacyAxes.MouseX, LegacyAxes.MouseY, LegacyAxes.ScrollWheel, down, LegacyAxes.PointerWentUp);
    }

    private void ApplyOrbit()
    {
        if (target is null)
            return;
        var rotation = Angles.FromEuler(new Vector3(pitch, yaw, 0f));
        Transform.Position = target.Position + Vector3.Transform(new Vector3(0f, 0f, -distance), rotation);
        var forward = target.Position - Transform.Position;
        if (forward.LengthSquared() > 1e-8f)
            Transform.Rotation = Rotations.LookRotation(forward);
    }
}
