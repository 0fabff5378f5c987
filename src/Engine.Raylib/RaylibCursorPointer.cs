using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The window's mouse pointer: warps move it, and world points are projected with the loop's main camera.</summary>
public sealed class RaylibCursorPointer(EngineLoop loop) : ICursorPointer
{
    /// <inheritdoc/>
    public bool HasMouse => true;

    /// <inheritdoc/>
    public void Warp(Vector2 screenPosition) => Rl.SetMousePosition((int)MathF.Round(screenPosition.X), (int)MathF.Round(screenPosition.Y));

    /// <inheritdoc/>
    public bool TryWorldToScreen(Vector3 worldPosition, out Vector2 screenPosition)
    {
        screenPosition = default;
        return loop.Rendering.MainCamera is { } camera && camera.TryWorldToScreenPoint(worldPosition, loop.Backend.Window.Size, out screenPosition);
    }
}
