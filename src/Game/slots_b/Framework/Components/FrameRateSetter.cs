namespace Varlone;

/// <summary>
/// Holds the frame rate a kit scene asks for. The game's frame rate belongs to its own settings, so the request is
/// logged and kept readable here but never applied to the loop.
/// </summary>
public sealed class FrameRateSetter : Component
{
    public int value = 35;
    public bool noLimit;

    /// <summary>The rate asked for at creation; −1 for no limit (also for negative values).</summary>
    public int RequestedFrameRate { get; private set; } = -1;

    protected override void Awake()
    {
        RequestedFrameRate = noLimit || value < 0 ? -1 : value;
        Log.Info("Frame rate " + RequestedFrameRate + " asked for by " + SceneObject.Name + "; the game keeps its own frame rate");
    }
}
