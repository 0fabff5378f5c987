namespace Engine.Backend;

/// <summary>The window and its frame: size, close requests, device polling, cursor, screen mode, pacing and anti-aliasing.</summary>
public interface IWindow
{
    /// <summary>Drawable size in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Whether the user asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Whether anything is shown on a screen (false when headless).</summary>
    bool IsVisible { get; }

    /// <summary>Whether the window has the keyboard's focus (the player is looking at the game).</summary>
    bool HasFocus { get; }

    /// <summary>The graphics processor that draws the window.</summary>
    GraphicsDeviceInfo GraphicsDevice { get; }

    /// <summary>The display's own mode: its size and refresh rate.</summary>
    ScreenMode CurrentScreenMode { get; }

    /// <summary>The sizes the window can take on this display, smallest first, the display's own size last.</summary>
    IReadOnlyList<ScreenMode> AvailableScreenModes { get; }

    /// <summary>How the window covers the screen now.</summary>
    WindowMode Mode { get; }

    /// <summary>The frame-rate cap asked for; -1 leaves it to the backend (the display's refresh rate).</summary>
    int TargetFrameRate { get; }

    /// <summary>Whether frames wait for the display's vertical blank.</summary>
    bool VSync { get; }

    /// <summary>Anti-aliasing samples per pixel in effect (0 none).</summary>
    int Multisample { get; }

    /// <summary>The system clipboard's text; empty when it holds none. Setting it replaces what the clipboard holds.</summary>
    string ClipboardText { get; set; }

    /// <summary>Opens <paramref name="address"/> (an absolute http or https address) in the system's web browser.</summary>
    void OpenWebAddress(Uri address);

    /// <summary>Opens <paramref name="address"/>, an absolute address of an installed application's own scheme (a store client's), with the application registered for it.</summary>
    void OpenAppAddress(Uri address);

    /// <summary>Reads window events and writes the devices' state; called at the start of each frame.</summary>
    void Poll(InputDevices devices);

    /// <summary>Locks the pointer to the window centre and shows or hides it.</summary>
    void ApplyCursor(bool locked, bool visible);

    /// <summary>Whether the pointer is locked to the window centre, as <see cref="ApplyCursor"/> last set it.</summary>
    bool CursorLocked { get; }

    /// <summary>Puts the window in <paramref name="mode"/>; windowed and exclusive full screen take <paramref name="width"/> × <paramref name="height"/>, kept within the display.</summary>
    void SetWindowMode(WindowMode mode, int width, int height);

    /// <summary>Caps frames at <paramref name="framesPerSecond"/>; -1 (or 0) leaves it to the backend.</summary>
    void SetTargetFrameRate(int framesPerSecond);

    /// <summary>Makes frames wait for the vertical blank, or not.</summary>
    void SetVSync(bool on);

    /// <summary>
    /// Asks for <paramref name="samples"/> anti-aliasing samples per pixel (0 none). A backend that fixes samples when
    /// the window is made rebuilds its window for it before the next frame; it rounds to the counts it supports.
    /// </summary>
    void SetMultisample(int samples);
}
