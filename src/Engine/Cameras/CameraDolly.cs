namespace Engine.Cameras;

/// <summary>Places the <see cref="VirtualCamera"/> beside it on a <see cref="CameraPath"/>, at <see cref="PathPosition"/>.</summary>
public sealed class CameraDolly : Component
{
    /// <summary>The track; null leaves the camera's placement to its other drivers.</summary>
    public CameraPath? Path { get; set; }

    /// <summary>Where on the path the camera stands, in waypoints (see <see cref="CameraPath"/>).</summary>
    public float PathPosition { get; set; }

    /// <summary>World-space offset from the point on the path.</summary>
    public Vector3 PathOffset { get; set; }

    /// <summary>The world position the dolly puts its camera at; its own position with no path.</summary>
    public Vector3 EvaluatePosition() => Path is { IsDestroyed: false } path ? path.EvaluatePosition(PathPosition) + PathOffset : Transform.Position;
}
