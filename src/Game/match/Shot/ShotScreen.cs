namespace FootbalSystem.MatchEngine;

/// <summary>The window's size and main camera as the shot views see them.</summary>
public static class ShotScreen
{
    public static Vector2 Size => EngineLoop.Current?.Backend.Window.Size ?? new Vector2(1920, 1080);

    public static Vector2 Centre => Size / 2f;

    public static Camera? MainCamera => EngineLoop.Current?.Rendering.MainCamera;

    /// <summary>The screen's rectangle as a polygon: corners (0,0), (0,h), (w,h), (w,0).</summary>
    public static Vector3[] Corners()
    {
        var s = Size;
        return [Vector3.Zero, new Vector3(0f, s.Y, 0f), new Vector3(s.X, s.Y, 0f), new Vector3(s.X, 0f, 0f)];
    }
}
