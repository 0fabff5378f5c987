namespace util.DialogSystem.UI;

/// <summary>
/// Keeps a scroll area at the bottom of its content as the content grows (a typed line), smoothly or at once, and
/// shows its scrollbar only while the content is taller than the area. Positions are vertical shares: 0 is the bottom.
/// </summary>
public sealed class AutoScrollRect : Component
{
    private const float SmoothTimeoutSeconds = 10f;

    private bool started;
    private bool checking;
    private CancellationTokenSource? routine;

    public UIScrollView? ScrollRect { get; set; }

    public UIRect? Content { get; set; }

    public UIScrollbar? Scrollbar { get; set; }

    public bool SmoothScroll { get; set; }

    public float SmoothScrollSpeed { get; set; } = 5f;

    /// <summary>The scroll area's vertical position: 1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        // Content that fits is at its top and its bottom at once.
        get => ScrollRect is null || ScrollRect.MaxOffset.Y <= 0f ? 0f : 1f - ScrollRect.NormalizedPosition.Y;
        set
        {
            if (ScrollRect != null)
                ScrollRect.NormalizedPosition = new Vector2(ScrollRect.NormalizedPosition.X, 1f - value);
        }
    }

    protected override void OnEnable()
    {
        if (started)
            Refresh();
    }

    protected override void Start()
    {
        started = true;
        Refresh();
    }

    protected override void OnDisable()
    {
        checking = false;
        Stop();
    }

    protected override void OnDestroy() => Stop();

    public void Refresh() => Run(false, 0f);

    public void ScrollTo(float value) => Run(true, value);

    private void Run(bool useResetValue, float resetValue)
    {
        if (checking || ScrollRect is null || Content is null || !IsActiveAndEnabled)
            return;
        Stop();
        routine = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        ScrollRoutine(useResetValue, resetValue, routine.Token).Forget("scrolling to the end of a text");
    }

    private void Stop()
    {
        routine?.Cancel();
        routine?.Dispose();
        routine = null;
    }

    private async Task ScrollRoutine(bool useResetValue, float resetValue, CancellationToken cancel)
    {
        checking = true;
        await Wait.NextFrame(cancel);
        float contentHeight = Content?.Size.Y ?? 0f;
        float viewHeight = ScrollRect?.GetComponent<UIRect>()?.Size.Y ?? 0f;
        Scrollbar?.SceneObject.SetActive(contentHeight > viewHeight);
        checking = false;
        await Wait.NextFrame(cancel);
        if (useResetValue)
        {
            Scrollbar?.SetValueWithoutNotify(resetValue);
            VerticalPosition = resetValue;
            return;
        }

        if (!SmoothScroll)
            return;
        if (contentHeight > viewHeight)
        {
            float ratio = viewHeight / contentHeight;
            double timeout = Time.SinceStart + SmoothTimeoutSeconds;
            while (VerticalPosition > 0.01f && Time.SinceStart < timeout)
            {
                VerticalPosition = Math.Max(0f, VerticalPosition - (SmoothScrollSpeed * Time.Delta * ratio));
                await Wait.NextFrame(cancel);
            }
        }

        VerticalPosition = 0f;
    }
}
