namespace Engine.Backend;

/// <summary>The pieces a backend provides to the loop.</summary>
/// <param name="Window">Window, frame and devices.</param>
/// <param name="Renderer">Scene and UI drawing.</param>
/// <param name="Text">Text measuring for layout.</param>
public sealed record BackendSet(IWindow Window, IRenderer Renderer, ITextMeasurer Text)
{
    /// <summary>The sound device; by default one that plays nothing and keeps what it was told.</summary>
    public IAudioDevice Audio { get; init; } = new HeadlessAudioDevice();

    /// <summary>A backend that shows nothing, the engine's default.</summary>
    public static BackendSet Headless() => new(new HeadlessWindow(), new HeadlessRenderer(), new HeadlessTextMeasurer());
}
