/*
 * Copies the camera's orientation rather than aiming at its position, so objects sharing a camera
 * and settings stay parallel wherever they stand.
 */
namespace UI.Util;

/// <summary>Turns its object to face the camera every frame (the main camera when its own is unusable).</summary>
public sealed class Billboard : Component
{
    public bool YawOnly { get; set; }

    public bool Reverse { get; set; }

    public Camera? Camera { get; set; }

    protected override void Update()
    {
        var camera = Usable(Camera) ? Camera : MainCamera();
        if (!Usable(camera))
            return;
        var view = camera!.Transform; // usable means present
        if (!YawOnly)
        {
            Transform.Rotation = Reverse ? Rotations.LookRotation(-view.Forward, view.Up) : view.Rotation;
            return;
        }

        var own = Angles.ToEuler(Transform.Rotation);
        // Only yaw comes from the camera; pitch and roll stay the object's own. The sum may pass
        // 360: a camera yaw of -90 wraps to 270 and reverses to 450, the same turn as 90.
        float yaw = Angles.Wrap(Angles.ToEuler(view.Rotation).Y) + (Reverse ? 180f : 0f);
        Transform.Rotation = Angles.FromEuler(new Vector3(Angles.Wrap(own.X), yaw, Angles.Wrap(own.Z)));
    }

    private static Camera? MainCamera() => EngineLoop.Current?.Rendering.MainCamera;

    private static bool Usable(Camera? camera) => camera is { IsActiveAndEnabled: true };
}
