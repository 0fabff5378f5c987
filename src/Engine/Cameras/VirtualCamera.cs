namespace Engine.Cameras;

/// <summary>
/// A view a camera brain can show: a placement (its object's transform) and a lens. Among the running virtual cameras
/// a brain shows the one of highest <see cref="Priority"/>; of equal priorities, the one that started running last.
/// </summary>
/// <remarks>
/// Every frame, after the late updates, the camera's drivers move its object: a <see cref="CameraDolly"/> on a path
/// or else a <see cref="Follow"/> target places it, a <see cref="LookAt"/> target turns it. Without them the object
/// stays where it is put, so any component may move it in its own hooks.
/// </remarks>
public sealed class VirtualCamera : Component
{
    /// <summary>Higher shows first; a brain compares it every frame.</summary>
    public int Priority { get; set; }

    /// <summary>Vertical field of view in degrees, for a perspective camera.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the view's height in world units, for an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The object the camera keeps at <see cref="FollowOffset"/> from (unless a dolly places it); null for none.</summary>
    public Transform? Follow { get; set; }

    /// <summary>World-space offset from <see cref="Follow"/>.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The object the camera looks at; null keeps the object's own rotation.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>What the camera shows now.</summary>
    public CameraState State => new(Transform.Position, Transform.Rotation, FieldOfView, OrthographicSize);

    /// <summary>Whether a brain of the running loop shows this camera or blends from it.</summary>
    public bool IsLive => Loop is { } loop && CameraSystem.For(loop).IsLive(this);

    /// <summary>Puts the camera at <paramref name="position"/> facing <paramref name="rotation"/> now (its drivers move it on from there).</summary>
    public void ForceCameraPosition(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
    }

    /// <summary>Moves the object as its dolly, follow and look-at targets say; run by the camera system each frame.</summary>
    internal void UpdateDrivers()
    {
        if (GetComponent<CameraDolly>() is { IsActiveAndEnabled: true, Path: { IsDestroyed: false } } dolly)
            Transform.Position = dolly.EvaluatePosition();
        else if (Follow is { SceneObject.IsDestroyed: false } follow)
            Transform.Position = follow.Position + FollowOffset;
        if (LookAt is { SceneObject.IsDestroyed: false } target)
        {
            var direction = target.Position - Transform.Position;
            if (direction.LengthSquared() > 1e-8f)
                Transform.Rotation = Rotations.LookRotation(direction);
        }
    }

    internal override void OnRunningChanged(EngineLoop loop) => CameraSystem.For(loop).Set(this, IsRunning);
}
