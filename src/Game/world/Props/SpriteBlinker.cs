namespace WorldInteractionSystem;

/// <summary>Blinks a renderer: off for a while, on for a while, again until stopped.</summary>
public sealed class SpriteBlinker : Component
{
    public MeshRenderer? spriteRenderer;
    public float offTime = 0.5f;
    public float onTime = 2f;
    public bool startOnAwake = true;
    public bool running;

    private CancellationTokenSource? routine;

    protected override void Start()
    {
        if (startOnAwake && spriteRenderer != null)
            StartBlinking();
    }

    protected override void OnDestroy() => routine?.Cancel();

    public void StartBlinking()
    {
        if (running || spriteRenderer is null)
            return;
        running = true;
        routine = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        Blink(spriteRenderer, routine.Token).Forget("blinking a sprite");
    }

    public void StopBlinking()
    {
        if (!running)
            return;
        routine?.Cancel();
        routine?.Dispose();
        routine = null;
        running = false;
        if (spriteRenderer != null)
            spriteRenderer.Enabled = true;
    }

    private async Task Blink(MeshRenderer target, CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            target.Enabled = false;
            await Wait.Seconds(offTime, cancel);
            target.Enabled = true;
            await Wait.Seconds(onTime, cancel);
        }
    }
}
