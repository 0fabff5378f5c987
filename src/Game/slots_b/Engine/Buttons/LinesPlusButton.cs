namespace Varlone;

/// <summary>
/// Adds one line at the press and then again faster and faster while held: after 0.09 s, 0.08 s and so on down to
/// every <see cref="MinInterval"/> s. Releasing the pointer anywhere ends it.
/// </summary>
public sealed class LinesPlusButton : TouchReceiver
{
    public const float FirstInterval = 0.1f;
    public const float IntervalStep = 0.01f;
    public const float MinInterval = 0.04f;

    public SlotControls? controls;
    public float repeatInterval;

    private bool holding;
    private CancellationTokenSource? repeat;

    public bool Holding => holding;

    protected override void Awake() => onPointerDown += _ => Press();

    protected override void Update()
    {
        if (holding && InputSystem.CurrentDevices?.MouseButtons.WasReleased(MouseButton.Left) == true)
            Release();
    }

    protected override void OnDestroy() => Release();

    public void Press()
    {
        Release();
        holding = true;
        repeat = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        RepeatAsync(repeat.Token).Forget("repeating the lines-plus button");
    }

    public void Release()
    {
        holding = false;
        repeat?.Cancel();
        repeat?.Dispose();
        repeat = null;
    }

    private async Task RepeatAsync(CancellationToken cancel)
    {
        repeatInterval = FirstInterval;
        while (holding)
        {
            controls?.LinesPlus_Click();
            repeatInterval = Math.Max(MinInterval, repeatInterval - IntervalStep);
            await Wait.Seconds(repeatInterval, cancel);
        }
    }
}
