namespace Engine.Backend;

/// <summary>Draws a frame: the scene's cameras, then the UI canvases by sort order.</summary>
public interface IRenderer
{
    /// <summary>Draws what the loop's scenes hold.</summary>
    void Render(EngineLoop loop);

    /// <summary>Asks that the next drawn frame be read back from the screen and saved as an image at <paramref name="path"/>.</summary>
    void RequestScreenshot(string path);

    /// <summary>What the last requested screenshot came to, or null before one was taken.</summary>
    ScreenshotResult? LastScreenshot { get; }
}
