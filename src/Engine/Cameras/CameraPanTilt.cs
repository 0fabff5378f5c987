namespace Engine.Cameras;

/// <summary>
/// The look of a virtual camera: a pan (turn about world up) and a tilt (positive looks down) that set its object's
/// rotation every late frame, before the camera's drivers run.
/// </summary>
public sealed class CameraPanTilt : Component
{
    /// <summary>Turn about world up in degrees; positive turns right.</summary>
    public LookAxis Pan { get; } = new(-180f, 180f, wrap: true);

    /// <summary>Tilt in degrees; positive looks down. A positive input looks up.</summary>
    public LookAxis Tilt { get; } = new(-70f, 70f, wrap: false) { Invert = true };

    /// <summary>Turns the camera to the axes' angles without waiting for the next frame.</summary>
    public void Apply() =>
        Transform.Rotation = Quaternion.CreateFromYawPitchRoll(Pan.Value * MathF.PI / 180f, Tilt.Value * MathF.PI / 180f, 0f);

    /// <summary>Runs every frame after the updates: moves both axes by their input and turns the camera.</summary>
    protected override void LateUpdate()
    {
        float delta = Loop?.Clock.Delta ?? 0f;
        Pan.Update(delta);
        Tilt.Update(delta);
        Apply();
    }
}
