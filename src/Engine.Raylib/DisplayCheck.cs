using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Finds out, before the window library starts, whether it can reach a display.</summary>
/// <remarks>
/// On Linux and the BSDs the library's window layer talks to an X display (Wayland desktops provide one through
/// XWayland). When it cannot open one it does not fail cleanly: it goes on and crashes the process in its first
/// graphics call. So the display is opened here first, the way the library would open it, and closed again.
/// </remarks>
public static class DisplayCheck
{
    private const string X11 = "libX11.so.6";
    private static volatile string? reachedDisplay;

    /// <summary>Why no window can be opened, in one sentence; null when a display can be reached (or the platform needs none).</summary>
    public static string? Problem()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
            return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "No display to open a window on (DISPLAY is not set)."
                : "No X display to open a window on (DISPLAY is not set; the window needs X11 or XWayland).";
        }

        // Opening a display takes a good many milliseconds: one that opened once is taken to open again.
        if (display == reachedDisplay)
            return null;
        switch (CanOpen())
        {
            case null:
                return $"The window needs {X11}, which is not installed.";
            case false:
                return $"The display '{display}' cannot be opened.";
            default:
                reachedDisplay = display;
                return null;
        }
    }

    private static unsafe bool? CanOpen()
    {
        if (!NativeLibrary.TryLoad(X11, out var library))
            return null;
        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
                return null;
            nint connection = ((delegate* unmanaged<nint, nint>)open)(0);
            if (connection == 0)
                return false;
            _ = ((delegate* unmanaged<nint, int>)close)(connection);
            return true;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
