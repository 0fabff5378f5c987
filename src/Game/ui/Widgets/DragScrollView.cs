namespace UI.Widgets;

/// <summary>
/// Eases a scrollbar to either end along a curve, on unscaled time so that the snap also runs while the game is
/// paused or slowed. Dragging only sets <see cref="IsDragging"/>; the snaps do not look at it. It takes the pointer's
/// drags on its own object, beside the scroll view or scrollbar that moves with them.
/// </summary>
public sealed class DragScrollView : Component, IDragHandler
{
    private CancellationTokenSource? running;

    public IScrollbar? Scrollbar { get; set; }

    public float Speed { get; set; } = 1.5f;

    /// <summary>The easing curve over 0..1; by default an ease-in-out with flat ends.</summary>
    public Func<float, float> Curve { get; set; } = static t => t * t * (3f - (2f * t));

    public bool IsDragging { get; private set; }

    public void ScrollToMax() => StartScroll(1f);

    public void ScrollToMin() => StartScroll(0f);

    public void StopScroll()
    {
        running?.Cancel();
        running = null;
    }

    public void OnBeginDrag() => IsDragging = true;

    public void OnDrag()
    {
    }

    public void OnEndDrag() => IsDragging = false;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => OnBeginDrag();

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag();

    void IDragHandler.OnEndDrag(PointerEvent pointer) => OnEndDrag();

    protected override void OnDestroy() => StopScroll();

    private void StartScroll(float end)
    {
        StopScroll();
        if (Scrollbar is null)
            return;
        running = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        Scroll(Scrollbar, end, running.Token).Forget($"scrolling {SceneObject.Name}");
    }

    private async Task Scroll(IScrollbar bar, float end, CancellationToken cancel)
    {
        float start = bar.Value;
        float elapsed = 0f;
        try
        {
            while (end > 0.5f ? bar.Value < 0.999f : bar.Value > 0.001f)
            {
                elapsed += Time.UnscaledDelta;
                bar.Value = start + ((end - start) * Math.Clamp(Curve(elapsed * Speed), 0f, 1f));
                await Wait.NextFrame(cancel);
            }

            bar.Value = end;
        }
        catch (OperationCanceledException)
        {
            // Stopped, or a new snap took over from where this one was.
        }
    }
}
