using System.Numerics;

namespace Managers;

/// <summary>Moves the platform mouse pointer; supplied by the host once the engine can warp and project.</summary>
public interface ICursorPointer
{
    /// <summary>Whether a mouse device exists.</summary>
    bool HasMouse { get; }

    /// <summary>Moves the pointer to <paramref name="screenPosition"/> (pixels, origin top left).</summary>
    void Warp(Vector2 screenPosition);

    /// <summary>Projects <paramref name="worldPosition"/> with the main camera; false when there is no camera.</summary>
    bool TryWorldToScreen(Vector3 worldPosition, out Vector2 screenPosition);
}
