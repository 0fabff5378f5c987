namespace UI.Widgets;

/// <summary>Where a world point appears on screen through a camera: pixels from the top left, and its depth in front of the camera.</summary>
public static class ScreenProjection
{
    /// <summary>(x, y, depth) of <paramref name="world"/>; depth is negative for a point behind the camera.</summary>
    public static Vector3 WorldToScreen(Camera camera, Vector3 world, Vector2 screen)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var t = camera.Transform;
        var offset = world - t.Position;
        float depth = Vector3.Dot(offset, t.Forward);
        float x = Vector3.Dot(offset, t.Right);
        float y = Vector3.Dot(offset, t.Up);
        float aspect = screen.Y > 0f ? screen.X / screen.Y : 1f;
        float tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        // Behind the camera the division flips the point, as a projection does; callers mirror it back.
        float d = MathF.Abs(depth) < 1e-5f ? 1e-5f : depth;
        float nx = x / (d * tan * aspect);
        float ny = y / (d * tan);
        return new Vector3((nx + 1f) * 0.5f * screen.X, (1f - ny) * 0.5f * screen.Y, depth);
    }
}
