/*
 * Counts its own LateUpdate calls and writes the total to a text label once more than one second
 * of unscaled time has passed, then counts again from zero.
 */
namespace Managers;

/// <summary>Shows how many frames were drawn in the last second or so.</summary>
public sealed class FrameCounterLabel : Component
{
    public UIText? label;
    private int frames;
    private double lastRefresh;

    protected override void Start()
    {
        // A label assigned beforehand wins over the object's own.
        label ??= GetComponent<UIText>();
        if (label != null)
            label.Text = "";
        lastRefresh = Time.UnscaledSinceStart;
    }

    protected override void LateUpdate()
    {
        frames++;
        if (Time.UnscaledSinceStart - lastRefresh <= 1d)
            return;
        lastRefresh = Time.UnscaledSinceStart;
        if (label != null)
            label.Text = "Total Frame:" + frames.ToString(CultureInfo.InvariantCulture);
        frames = 0;
    }
}
