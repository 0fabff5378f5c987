using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>A desktop window through the library; reads keyboard, mouse and the first gamepad.</summary>
/// <remarks>
/// The library fixes anti-aliasing when the window is made, so a change of <see cref="SetMultisample"/> rebuilds the
/// window at the start of the next frame (<see cref="Reopening"/> and <see cref="Reopened"/> let the drawing
/// resources go and come back). A window opened unpaced (target 0, for measuring frame cost) keeps no cap, no
/// vertical sync and the anti-aliasing it was opened with, whatever the game asks.
/// </remarks>
public sealed class RaylibWindow : IWindow, IDisposable
{
    private const int DefaultFrameRate = 60;

    private readonly string title;
    private readonly bool paced;
    private bool? cursorLocked;
    private bool? cursorVisible;
    private int wantedSamples;
    private bool unpaced;
    private bool latchPending; // the window made last has no mouse button latch yet

    /// <summary>
    /// Opens a resizable window of <paramref name="width"/> × <paramref name="height"/>; a <paramref name="targetFps"/> of 0
    /// paces nothing (no cap, no vertical sync). <paramref name="multisample"/> opens it with 4× multisampling, which
    /// makes every frame far dearer on software rendering; the game's quality level asks for what it wants later.
    /// </summary>
    /// <exception cref="WindowUnavailableException">No window could be opened (no display, no graphics driver); see <see cref="DisplayCheck"/>.</exception>
    public RaylibWindow(int width, int height, string title, int targetFps = 60, bool multisample = false)
    {
        if (DisplayCheck.Problem() is { } problem)
            throw new WindowUnavailableException(problem);
        this.title = title;
        paced = targetFps > 0;
        TargetFrameRate = paced ? targetFps : 0;
        VSync = paced;
        wantedSamples = multisample ? 4 : 0;
        NativeMessages.RouteTraceLog();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        MouseButtonLatch.BeginFinding();
        // A failed open leaves no graphics context; any later draw or font load would crash the process.
        if (!Open(width, height))
            throw new WindowUnavailableException("No window could be opened: the display or its graphics driver is not available.");
        GraphicsDevice = GlInfo.Read();
    }

    /// <summary>Raised before the window is rebuilt: drawing resources must be let go.</summary>
    public event Action? Reopening;

    /// <summary>Raised once the rebuilt window is up: drawing resources must be made again.</summary>
    public event Action? Reopened;

    /// <inheritdoc/>
    public Vector2 Size => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    /// <inheritdoc/>
    public bool CloseRequested => Rl.WindowShouldClose();

    /// <inheritdoc/>
    public bool IsVisible => true;

    /// <inheritdoc/>
    public bool HasFocus => Rl.IsWindowFocused();

    /// <inheritdoc/>
    public GraphicsDeviceInfo GraphicsDevice { get; }

    /// <inheritdoc/>
    public ScreenMode CurrentScreenMode
    {
        get
        {
            int monitor = Rl.GetCurrentMonitor();
            int rate = Rl.GetMonitorRefreshRate(monitor);
            return new ScreenMode(Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor), rate > 0 ? rate : DefaultFrameRate);
        }
    }

    /// <inheritdoc/>
    /// <remarks>The library lists no display modes: these are the common sizes that fit the display.</remarks>
    public IReadOnlyList<ScreenMode> AvailableScreenModes => ScreenMode.CommonUpTo(CurrentScreenMode);

    /// <inheritdoc/>
    public WindowMode Mode =>
        Rl.IsWindowFullscreen() ? WindowMode.ExclusiveFullScreen
        : Rl.IsWindowState(ConfigFlags.BorderlessWindowMode) ? WindowMode.FullScreenWindow
        : WindowMode.Windowed;

    /// <inheritdoc/>
    public int TargetFrameRate { get; private set; }

    /// <inheritdoc/>
    public bool VSync { get; private set; }

    /// <inheritdoc/>
    public int Multisample { get; private set; }

    /// <inheritdoc/>
    public string ClipboardText
    {
        get => Rl.GetClipboardText_() ?? "";
        set => Rl.SetClipboardText(value ?? "");
    }

    /// <inheritdoc/>
    /// <remarks>The browser is started with the address as its one argument, never through a shell.</remarks>
    public void OpenWebAddress(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Not a web address, not opened: {address}");
            return;
        }

        StartOpener(address, "web browser");
    }

    /// <inheritdoc/>
    /// <remarks>Web, file and script addresses are refused: only an application's own scheme is handed to the system.</remarks>
    public void OpenAppAddress(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!address.IsAbsoluteUri || address.Scheme is "http" or "https" or "file" or "javascript" or "data")
        {
            Log.Warning($"Not an application address, not opened: {address}");
            return;
        }

        StartOpener(address, "application");
    }

    // The system's opener with the address as its one argument, never through a shell.
    private static void StartOpener(Uri address, string what)
    {
        var start = OperatingSystem.IsWindows() ? new System.Diagnostics.ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new System.Diagnostics.ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { address.AbsoluteUri } };
        try
        {
            using var opener = System.Diagnostics.Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The {what} could not be started for {address.AbsoluteUri}: {e.Message}");
        }
    }

    /// <summary>
    /// While true, frames are drawn as fast as they can be, whatever rate or vertical sync is asked for meanwhile (which
    /// applies once it is false again): no frame waits for the display's refresh either. For stretches where waits count
    /// frames and the frames have nothing to show at a steady rate, such as start-up up to the first screen.
    /// </summary>
    public bool Unpaced
    {
        get => unpaced;
        set
        {
            if (unpaced == value)
                return;
            unpaced = value;
            Rl.SetTargetFPS(unpaced ? 0 : PacedRate);
            if (VSync)
                ApplyVSync(!unpaced);
        }
    }

    /// <summary>Seconds the last frame took, as measured by the library.</summary>
    public static float FrameTime => Rl.GetFrameTime();

    /// <inheritdoc/>
    public void Poll(InputDevices devices)
    {
        if (wantedSamples != Multisample)
            Reopen();
        // A key pressed and let go between two polls reads as up; the library's queue of presses still has it.
        for (var pressed = (KeyboardKey)Rl.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Rl.GetKeyPressed())
        {
            if (RaylibKeys.Ours(pressed) is { } key)
                devices.Keys.Set(key, true);
        }

        foreach (var (ours, theirs) in RaylibKeys.Keys)
            devices.Keys.Set(ours, Rl.IsKeyDown(theirs));
        devices.MousePosition = Rl.GetMousePosition();
        devices.MouseDelta = Rl.GetMouseDelta();
        devices.MouseScroll = Rl.GetMouseWheelMoveV();
        if (latchPending)
            latchPending = !MouseButtonLatch.TryInstall();
        PollMouseButton(devices, Engine.Input.MouseButton.Left, Raylib_cs.MouseButton.Left);
        PollMouseButton(devices, Engine.Input.MouseButton.Right, Raylib_cs.MouseButton.Right);
        PollMouseButton(devices, Engine.Input.MouseButton.Middle, Raylib_cs.MouseButton.Middle);
        for (int c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
            devices.TypedCharacters.Add((char)c);
        PollGamepad(devices);
    }

    /// <inheritdoc/>
    public bool CursorLocked => cursorLocked == true;

    /// <inheritdoc/>
    public void ApplyCursor(bool locked, bool visible)
    {
        if (cursorLocked != locked)
        {
            cursorLocked = locked;
            if (locked)
            {
                Rl.DisableCursor();
            }
            else
            {
                Rl.EnableCursor();
                cursorVisible = null; // enabling shows the cursor; apply the wanted visibility again
            }
        }

        if (!locked && cursorVisible != visible)
        {
            cursorVisible = visible;
            if (visible)
                Rl.ShowCursor();
            else
                Rl.HideCursor();
        }
    }

    /// <inheritdoc/>
    public void SetWindowMode(WindowMode mode, int width, int height)
    {
        var screen = CurrentScreenMode;
        // A display that reports no size (one being set up) leaves the size as asked.
        width = Math.Max(320, screen.Width > 0 ? Math.Min(width, screen.Width) : width);
        height = Math.Max(240, screen.Height > 0 ? Math.Min(height, screen.Height) : height);
        if (Rl.IsWindowFullscreen() && mode != WindowMode.ExclusiveFullScreen)
            Rl.ToggleFullscreen();
        if (Rl.IsWindowState(ConfigFlags.BorderlessWindowMode) && mode != WindowMode.FullScreenWindow)
            Rl.ToggleBorderlessWindowed();
        switch (mode)
        {
            case WindowMode.FullScreenWindow:
                if (!Rl.IsWindowState(ConfigFlags.BorderlessWindowMode))
                    Rl.ToggleBorderlessWindowed();
                break;
            case WindowMode.ExclusiveFullScreen:
                Rl.SetWindowSize(width, height);
                if (!Rl.IsWindowFullscreen())
                    Rl.ToggleFullscreen();
                break;
            default:
                Rl.SetWindowSize(width, height);
                Rl.SetWindowPosition((screen.Width - width) / 2, (screen.Height - height) / 2);
                break;
        }
    }

    /// <inheritdoc/>
    public void SetTargetFrameRate(int framesPerSecond)
    {
        if (!paced)
            return;
        TargetFrameRate = framesPerSecond <= 0 ? -1 : framesPerSecond;
        if (!unpaced)
            Rl.SetTargetFPS(PacedRate);
    }

    /// <inheritdoc/>
    public void SetVSync(bool on)
    {
        if (!paced || VSync == on)
            return;
        VSync = on;
        if (!unpaced)
            ApplyVSync(on);
    }

    private static void ApplyVSync(bool on)
    {
        if (on)
            Rl.SetWindowState(ConfigFlags.VSyncHint);
        else
            Rl.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <inheritdoc/>
    /// <remarks>The library offers 4× only: any count from 2 up gives 4.</remarks>
    public void SetMultisample(int samples)
    {
        if (paced)
            wantedSamples = samples >= 2 ? 4 : 0;
    }

    /// <inheritdoc/>
    public void Dispose() => Rl.CloseWindow();

    private int PacedRate => TargetFrameRate > 0 ? TargetFrameRate : TargetFrameRate < 0 ? CurrentScreenMode.RefreshRate : paced ? DefaultFrameRate : 0;

    private bool Open(int width, int height)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (VSync && !unpaced)
            flags |= ConfigFlags.VSyncHint;
        if (wantedSamples > 0)
            flags |= ConfigFlags.Msaa4xHint;
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(width, height, title);
        if (!Rl.IsWindowReady())
            return false;
        Rl.SetExitKey(KeyboardKey.Null);
        latchPending = true;
        Rl.SetTargetFPS(unpaced ? 0 : TargetFrameRate > 0 ? TargetFrameRate : paced ? DefaultFrameRate : 0);
        Multisample = wantedSamples;
        return true;
    }

    // The window keeps its place, size and mode; the cursor state is applied again on the next request.
    private void Reopen()
    {
        var mode = Mode;
        var position = Rl.GetWindowPosition();
        int width = Rl.GetScreenWidth(), height = Rl.GetScreenHeight();
        if (mode != WindowMode.Windowed)
            SetWindowMode(WindowMode.Windowed, width, height);
        Reopening?.Invoke();
        Rl.CloseWindow();
        if (!Open(width, height))
        {
            // Some drivers offer no multisampled surface: a window without anti-aliasing beats none.
            Log.Warning($"A window with {wantedSamples}× anti-aliasing could not be made; it is made without.");
            wantedSamples = 0;
            if (!Open(width, height))
                throw new InvalidOperationException("The window could not be made again after it was closed to change its anti-aliasing.");
        }

        Rl.SetWindowPosition((int)position.X, (int)position.Y);
        if (mode != WindowMode.Windowed)
            SetWindowMode(mode, width, height);
        cursorLocked = null;
        cursorVisible = null;
        Reopened?.Invoke();
    }

    // A click let go between two polls reads as up; the latch saw the button go down.
    private static void PollMouseButton(InputDevices devices, Engine.Input.MouseButton ours, Raylib_cs.MouseButton theirs)
    {
        if (MouseButtonLatch.TakePress(theirs))
            devices.MouseButtons.Set(ours, true);
        devices.MouseButtons.Set(ours, Rl.IsMouseButtonDown(theirs));
    }

    private static void PollGamepad(InputDevices devices)
    {
        devices.GamepadConnected = Rl.IsGamepadAvailable(0);
        if (!devices.GamepadConnected)
        {
            // A pad unplugged mid-press must not leave its buttons held.
            foreach (var (ours, _) in RaylibKeys.Pad)
                devices.GamepadButtons.Set(ours, false);
            devices.LeftStick = devices.RightStick = Vector2.Zero;
            devices.LeftTrigger = devices.RightTrigger = 0f;
            return;
        }

        foreach (var (ours, theirs) in RaylibKeys.Pad)
            devices.GamepadButtons.Set(ours, Rl.IsGamepadButtonDown(0, theirs));
        // The library reports stick Y downwards; ours points up.
        devices.LeftStick = new Vector2(Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        devices.RightStick = new Vector2(Rl.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Rl.GetGamepadAxisMovement(0, GamepadAxis.RightY));
        devices.LeftTrigger = (Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftTrigger) + 1f) / 2f;
        devices.RightTrigger = (Rl.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger) + 1f) / 2f;
    }
}
