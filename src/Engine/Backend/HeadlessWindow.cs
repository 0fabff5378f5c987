namespace Engine.Backend;

/// <summary>A window that shows nothing; devices are written by tests, and the screen settings are kept as asked.</summary>
public sealed class HeadlessWindow : IWindow
{
    private IReadOnlyList<ScreenMode>? availableScreenModes;

    /// <inheritdoc/>
    public Vector2 Size { get; set; } = new(1920, 1080);

    /// <inheritdoc/>
    public bool CloseRequested { get; set; }

    /// <inheritdoc/>
    public bool IsVisible => false;

    /// <inheritdoc/>
    /// <remarks>Tests set it to stand for the player switching away and back.</remarks>
    public bool HasFocus { get; set; } = true;

    /// <inheritdoc/>
    /// <remarks>Tests set it to stand for a given graphics processor.</remarks>
    public GraphicsDeviceInfo GraphicsDevice { get; set; } = GraphicsDeviceInfo.None;

    /// <inheritdoc/>
    public ScreenMode CurrentScreenMode { get; set; } = new(1920, 1080, 60);

    /// <inheritdoc/>
    /// <remarks>The common sizes up to <see cref="CurrentScreenMode"/> unless a test sets a list.</remarks>
    public IReadOnlyList<ScreenMode> AvailableScreenModes
    {
        get => availableScreenModes ?? ScreenMode.CommonUpTo(CurrentScreenMode);
        set => availableScreenModes = value;
    }

    /// <inheritdoc/>
    public WindowMode Mode { get; private set; } = WindowMode.Windowed;

    /// <inheritdoc/>
    public int TargetFrameRate { get; private set; } = -1;

    /// <inheritdoc/>
    public bool VSync { get; private set; }

    /// <inheritdoc/>
    public int Multisample { get; private set; }

    /// <inheritdoc/>
    /// <remarks>Kept in memory: tests copy and paste through it.</remarks>
    public string ClipboardText { get; set; } = "";

    /// <summary>The addresses asked to open, oldest first (nothing is opened without a screen).</summary>
    public List<Uri> OpenedWebAddresses { get; } = [];

    /// <inheritdoc/>
    public void OpenWebAddress(Uri address) => OpenedWebAddresses.Add(address);

    /// <summary>The application addresses asked to open, oldest first.</summary>
    public List<Uri> OpenedAppAddresses { get; } = [];

    /// <inheritdoc/>
    public void OpenAppAddress(Uri address) => OpenedAppAddresses.Add(address);

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    public void SetWindowMode(WindowMode mode, int width, int height)
    {
        Mode = mode;
        Size = mode == WindowMode.FullScreenWindow
            ? new Vector2(CurrentScreenMode.Width, CurrentScreenMode.Height)
            : new Vector2(Math.Clamp(width, 1, CurrentScreenMode.Width), Math.Clamp(height, 1, CurrentScreenMode.Height));
    }

    /// <inheritdoc/>
    public void SetTargetFrameRate(int framesPerSecond) => TargetFrameRate = framesPerSecond <= 0 ? -1 : framesPerSecond;

    /// <inheritdoc/>
    public void SetVSync(bool on) => VSync = on;

    /// <inheritdoc/>
    public void SetMultisample(int samples) => Multisample = Math.Max(0, samples);
}
