namespace Engine.Backend;

/// <summary>Draws nothing.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    /// <inheritdoc/>
    public void Render(EngineLoop loop) { }

    /// <inheritdoc/>
    public ScreenshotResult? LastScreenshot { get; private set; }

    /// <inheritdoc/>
    public void RequestScreenshot(string path) => LastScreenshot = new(false, 0, "There is no picture without a window.");
}
