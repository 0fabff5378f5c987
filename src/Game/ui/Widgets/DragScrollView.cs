namespace UI.Widgets;

/// <summary>
/// Eases a scrollbar to either end along a curve, on unscaled time so that the snap also runs while the game is
/// paused or slowed. Dragging only sets <see cref="IsDragging"/>; the snaps do not look at it. It takes the pointer's
/// drags on its own object, beside the scroll view or scrollbar that moves with them.
/// </summary>
public sealed class DragScrollView : Component, IDragHandler
{
    // The running snap: the end it eases to, where it started and how long it has run; each frame moves it in Update,
    // so a snap makes no task or token.
    private float? snapEnd;
    private float snapStart;
    private float snapElapsed;
    private long snapFrame;

    public IScrollbar? Scrollbar { get; set; }

    public float Speed { get; set; } = 1.5f;

    /// <summary>The easing curve over 0..1; by default an ease-in-out with flat ends.</summary>
    public Func<float, float> Curve { get; set; } = static t => t * t * (3f - (2f * t));

    public bool IsDragging { get; private set; }

    public void ScrollToMax() => StartScroll(1f);

    public void ScrollToMin() => StartScroll(0f);

    public void StopScroll() => snapEnd = null;

    public void OnBeginDrag() => IsDragging = true;

    public void OnDrag()
    {
    }

    public void OnEndDrag() => IsDragging = false;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => OnBeginDrag();

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag();

    void IDragHandler.OnEndDrag(PointerEvent pointer) => OnEndDrag();

    protected override void Update()
    {
        if (Time.FrameCount != snapFrame)
            StepSnap();
    }

    protected override void OnDestroy() => StopScroll();

    // The first step is taken at once, as the snap starts; the others one a frame from the next.
    private void StartScroll(float end)
    {
        StopScroll();
        if (Scrollbar is null)
            return;
        (snapEnd, snapStart, snapElapsed, snapFrame) = (end, Scrollbar.Value, 0f, Time.FrameCount);
        StepSnap();
    }

    private void StepSnap()
    {
        if (snapEnd is not { } end || Scrollbar is not { } bar)
            return;
        if (end > 0.5f ? bar.Value < 0.999f : bar.Value > 0.001f)
        {
            snapElapsed += Time.UnscaledDelta;
            bar.Value = snapStart + ((end - snapStart) * Math.Clamp(Curve(snapElapsed * Speed), 0f, 1f));
            return;
        }

        bar.Value = end;
        snapEnd = null;
    }
}
