using System.Numerics;
using Engine.Input;

namespace Engine.Backend;

/// <summary>The window and its frame: size, close requests, device polling, cursor.</summary>
public interface IWindow
{
    /// <summary>Drawable size in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Whether the user asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Whether anything is shown on a screen (false when headless).</summary>
    bool IsVisible { get; }

    /// <summary>Reads window events and writes the devices' state; called at the start of each frame.</summary>
    void Poll(InputDevices devices);

    /// <summary>Locks the pointer to the window centre and shows or hides it.</summary>
    void ApplyCursor(bool locked, bool visible);
}
