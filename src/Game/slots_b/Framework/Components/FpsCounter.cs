namespace Varlone;

/// <summary>Shows the smoothed frame rate and frame time on its label; the smoothing starts from the first frame's time, not from nothing.</summary>
public sealed class FpsCounter : Component
{
    public UIText? label;

    private float smoothed;

    protected override void Update()
    {
        smoothed = smoothed <= 0f ? Time.UnscaledDelta : smoothed + ((Time.UnscaledDelta - smoothed) * 0.1f);
        if (label is null || smoothed <= 0f)
            return;
        label.Text = string.Format(CultureInfo.InvariantCulture, "FPS: {0:00.} ({1:00.0} ms)", 1f / smoothed, smoothed * 1000f);
    }
}
