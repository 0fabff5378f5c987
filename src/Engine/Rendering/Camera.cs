namespace Engine.Rendering;

/// <summary>A camera looking along its object's forward direction, with a perspective or an orthographic projection.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Colour the frame is cleared to before drawing.</summary>
    public Colour Background { get; set; } = new(30, 34, 40);

    /// <summary>Among active cameras, the highest depth draws.</summary>
    public int Depth { get; set; }

    /// <summary>Whether the camera draws with a parallel (orthographic) projection instead of a perspective one.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in world units, for the orthographic projection.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>
    /// What the frame is cleared to. One camera draws a frame and the backend clears it first whatever the mode, so
    /// every mode shows <see cref="Background"/> behind the scene (there is no sky).
    /// </summary>
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    /// <summary>
    /// The picture the camera draws into instead of the screen; null draws the screen. A camera with a target is never
    /// the main camera.
    /// </summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The layers drawn, one bit per <see cref="SceneObject.Layer"/>; all by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Whether the camera draws objects of <paramref name="layer"/>.</summary>
    public bool Draws(int layer) => layer is >= 0 and < 32 && (CullingMask & (1 << layer)) != 0;

    /// <summary>Points the camera's object at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target)
    {
        var forward = target - Transform.Position;
        if (forward.LengthSquared() < 1e-8f)
            return;
        Transform.Rotation = Rotations.LookRotation(forward);
    }

    /// <summary>
    /// The ray from the camera through <paramref name="screenPoint"/> (pixels from the top left of a screen of
    /// <paramref name="screenSize"/>), with a unit direction.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 screenPoint, Vector2 screenSize)
    {
        var t = Transform;
        var (right, up) = ScreenAxes(screenPoint, screenSize);
        if (Orthographic)
            return new Ray(t.Position + (t.Right * right * OrthographicSize) + (t.Up * up * OrthographicSize), t.Forward);
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var direction = t.Forward + (t.Right * right * tan) + (t.Up * up * tan);
        return new Ray(t.Position, Vector3.Normalize(direction));
    }

    /// <summary><see cref="ScreenPointToRay(Vector2, Vector2)"/> on the window's drawable size.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint) => ScreenPointToRay(screenPoint, ScreenSize);

    /// <summary>
    /// Where <paramref name="world"/> appears on a screen of <paramref name="screenSize"/>, in pixels from the top left;
    /// false for a point behind the camera.
    /// </summary>
    public bool TryWorldToScreenPoint(Vector3 world, Vector2 screenSize, out Vector2 screenPoint)
    {
        var t = Transform;
        var offset = world - t.Position;
        float depth = Vector3.Dot(offset, t.Forward);
        float aspect = screenSize.Y > 0f ? screenSize.X / screenSize.Y : 1f;
        float halfHeight = Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * MathF.PI / 360f);
        screenPoint = default;
        if (depth <= 1e-5f || halfHeight <= 0f)
            return false;
        float x = Vector3.Dot(offset, t.Right) / (halfHeight * aspect);
        float y = Vector3.Dot(offset, t.Up) / halfHeight;
        screenPoint = new Vector2((x + 1f) * 0.5f * screenSize.X, (1f - y) * 0.5f * screenSize.Y);
        return true;
    }

    /// <summary><see cref="TryWorldToScreenPoint(Vector3, Vector2, out Vector2)"/> on the window's drawable size.</summary>
    public bool TryWorldToScreenPoint(Vector3 world, out Vector2 screenPoint) => TryWorldToScreenPoint(world, ScreenSize, out screenPoint);

    private Vector2 ScreenSize => Loop?.Backend.Window.Size ?? new Vector2(1920, 1080);

    // The point as multiples of the half view: right and up from the centre, the right one scaled by the aspect.
    private static (float Right, float Up) ScreenAxes(Vector2 screenPoint, Vector2 screenSize)
    {
        float aspect = screenSize.Y > 0f ? screenSize.X / screenSize.Y : 1f;
        float right = screenSize.X > 0f ? ((2f * screenPoint.X / screenSize.X) - 1f) * aspect : 0f;
        float up = screenSize.Y > 0f ? 1f - (2f * screenPoint.Y / screenSize.Y) : 0f;
        return (right, up);
    }

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);
}
