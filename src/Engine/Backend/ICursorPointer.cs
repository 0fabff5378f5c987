namespace Engine.Backend;

/// <summary>Moves the platform mouse pointer; the windowed backend supplies one, a headless run has none.</summary>
public interface ICursorPointer
{
    /// <summary>Whether a mouse device exists.</summary>
    bool HasMouse { get; }

    /// <summary>Moves the pointer to <paramref name="screenPosition"/> (pixels, origin top left).</summary>
    void Warp(Vector2 screenPosition);

    /// <summary>Projects <paramref name="worldPosition"/> with the main camera; false when there is no camera or the point is behind it.</summary>
    bool TryWorldToScreen(Vector3 worldPosition, out Vector2 screenPosition);
}
