namespace Engine.Backend;

/// <summary>A display mode: size in pixels and refresh rate in Hz (0 when the display does not say).</summary>
/// <param name="Width">Width in pixels.</param>
/// <param name="Height">Height in pixels.</param>
/// <param name="RefreshRate">Refresh rate in Hz.</param>
public readonly record struct ScreenMode(int Width, int Height, int RefreshRate)
{
    /// <inheritdoc/>
    public override string ToString() => $"{Width} × {Height} @ {RefreshRate} Hz";

    /// <summary>Common sizes no larger than <paramref name="screen"/> (the screen's own size last), each at the screen's refresh rate.</summary>
    public static IReadOnlyList<ScreenMode> CommonUpTo(ScreenMode screen)
    {
        (int W, int H)[] sizes = [(1024, 576), (1280, 720), (1280, 800), (1366, 768), (1440, 900), (1600, 900), (1680, 1050), (1920, 1080), (1920, 1200), (2560, 1440), (3840, 2160)];
        var modes = sizes.Where(s => s.W <= screen.Width && s.H <= screen.Height && (s.W, s.H) != (screen.Width, screen.Height))
            .Select(s => new ScreenMode(s.W, s.H, screen.RefreshRate)).ToList();
        modes.Add(screen);
        return modes;
    }
}
