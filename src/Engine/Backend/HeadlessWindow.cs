using System.Numerics;
using Engine.Input;

namespace Engine.Backend;

/// <summary>A window that shows nothing; devices are written by tests.</summary>
public sealed class HeadlessWindow : IWindow
{
    /// <inheritdoc/>
    public Vector2 Size { get; set; } = new(1920, 1080);

    /// <inheritdoc/>
    public bool CloseRequested { get; set; }

    /// <inheritdoc/>
    public bool IsVisible => false;

    /// <summary>The last cursor lock applied.</summary>
    public bool CursorLocked { get; private set; }

    /// <summary>The last cursor visibility applied.</summary>
    public bool CursorVisible { get; private set; } = true;

    /// <inheritdoc/>
    public void Poll(InputDevices devices) { }

    /// <inheritdoc/>
    public void ApplyCursor(bool locked, bool visible)
    {
        CursorLocked = locked;
        CursorVisible = visible;
    }
}
