/*
 * Each Update rotates first and then zooms. A drag runs from press to release, and each frame
 * turns the object by the pointer's distance from the position stored the frame before. Zooming
 * adjusts a clamped Distance and writes its negative to world z, keeping x and y.
 */
namespace UI.Util;

/// <summary>A viewer: dragging with the pointer turns the object, the scroll wheel moves it nearer or farther along z.</summary>
public sealed class ScrollZoomCamera : Component
{
    private Vector2 lastPointerPosition;

    public float RotateSpeed { get; set; } = 5f;

    public Vector3 InitialRotation { get; set; }

    public float ZoomSpeed { get; set; } = 2f;

    public float MinDistance { get; set; } = 2f;

    public float MaxDistance { get; set; } = 10f;

    public float Distance { get; set; } = 5f;

    public bool IsDragging { get; private set; }

    public void ResetRotation()
    {
        Transform.Rotation = Angles.FromEuler(InitialRotation);
        IsDragging = false;
    }

    protected override void Update()
    {
        Rotate();
        Zoom();
    }

    private void Rotate()
    {
        var pointer = LegacyAxes.PointerPosition;
        // Storing the position on the press makes the first difference zero, so a new drag does
        // not jump from where the last one ended.
        if (LegacyAxes.PointerWentDown)
        {
            IsDragging = true;
            lastPointerPosition = pointer;
        }

        if (IsDragging)
        {
            float dt = Time.Delta;
            // Screen y grows downwards; dragging up pitches the view up.
            float pitch = (lastPointerPosition.Y - pointer.Y) * RotateSpeed * dt;
            float yaw = (lastPointerPosition.X - pointer.X) * RotateSpeed * dt;
            // The new turns stand left of the current rotation, so they act about the world's
            // axes, pitch before yaw.
            var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathF.PI / 180f)
                * Transform.Rotation;
            var euler = Angles.ToEuler(turned);
            Transform.Rotation = Angles.FromEuler(euler with { Z = 0f });
            lastPointerPosition = pointer;
        }

        if (LegacyAxes.PointerWentUp)
            IsDragging = false;
    }

    private void Zoom()
    {
        float scroll = LegacyAxes.ScrollWheel;
        if (MathF.Abs(scroll) <= 0.01f)
            return;
        // With the defaults, a scroll of 1 takes Distance from 5 to 3; a second would give 1 and
        // is held at 2.
        Distance = Math.Clamp(Distance - (scroll * ZoomSpeed), MinDistance, MaxDistance);
        var position = Transform.Position;
        Transform.Position = position with { Z = -Distance };
    }
}
