namespace WorldInteractionSystem;

/// <summary>Blinks a renderer: off for a while, on for a while, again until stopped.</summary>
public sealed class SpriteBlinker : Component
{
    // Frame times summed in single precision fall a hair short of a whole wait.
    private const float Hair = 1e-5f;

    public MeshRenderer? spriteRenderer;
    public float offTime = 0.5f;
    public float onTime = 2f;
    public bool startOnAwake = true;
    public bool running;

    // The blink is timed on the frames, not by awaited waits: each wait was a task of its own, twice a blink.
    private double turnAt;
    private long turnFrame;
    private bool shown;

    protected override void Start()
    {
        if (startOnAwake && spriteRenderer != null)
            StartBlinking();
    }

    public void StartBlinking()
    {
        if (running || spriteRenderer is null)
            return;
        running = true;
        Turn(spriteRenderer, on: false);
    }

    public void StopBlinking()
    {
        if (!running)
            return;
        running = false;
        if (spriteRenderer != null)
            spriteRenderer.Enabled = true;
    }

    // A turn comes at the first frame after the one it was set in, once its time has passed.
    protected override void Update()
    {
        if (!running || spriteRenderer is null || Time.FrameCount <= turnFrame || Time.SinceStart < turnAt - Hair)
            return;
        Turn(spriteRenderer, on: !shown);
    }

    private void Turn(MeshRenderer target, bool on)
    {
        target.Enabled = shown = on;
        turnFrame = Time.FrameCount;
        turnAt = Time.SinceStart + (on ? onTime : offTime);
    }
}
