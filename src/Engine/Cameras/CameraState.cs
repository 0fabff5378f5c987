namespace Engine.Cameras;

/// <summary>What a virtual camera (or a blend of two) shows: a placement and a lens.</summary>
/// <param name="Position">World position of the eye.</param>
/// <param name="Rotation">World rotation; the view looks along its +Z.</param>
/// <param name="FieldOfView">Vertical field of view in degrees (perspective).</param>
/// <param name="OrthographicSize">Half the view's height in world units (orthographic).</param>
public readonly record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize)
{
    /// <summary>The state <paramref name="t"/> of the way from <paramref name="from"/> to <paramref name="to"/> (0..1, clamped).</summary>
    public static CameraState Lerp(CameraState from, CameraState to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new CameraState(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            from.FieldOfView + ((to.FieldOfView - from.FieldOfView) * t),
            from.OrthographicSize + ((to.OrthographicSize - from.OrthographicSize) * t));
    }
}
