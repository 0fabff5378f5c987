namespace Engine.UI;

/// <summary>
/// Moves its <see cref="Content"/> inside its <see cref="Viewport"/> by dragging (with inertia), the wheel, or code.
/// With <see cref="SnapStep"/> set it comes to rest on whole steps (rows), easing there over <see cref="SnapSeconds"/>
/// of unscaled time. Offsets are reference pixels from the content's start (its top, or its left).
/// </summary>
public sealed class UIScrollView : Component, IDragHandler, IScrollHandler
{
    private const float RestSpeed = 5f; // reference pixels a second below which a fling has stopped

    private Vector2 offset;
    private Vector2 velocity;
    private Vector2? origin;
    private Vector2 easeFrom;
    private Vector2 easeTo;
    private float easeTime = -1f;
    private float easeSeconds;
    private bool dragging;
    private UIScrollbar? scrollbar;

    /// <summary>The rect that is moved; usually with a vertical layout and a size fitter.</summary>
    public UIRect? Content { get; set; }

    /// <summary>The visible window (usually with a mask); null uses the scroll view's own rect.</summary>
    public UIRect? Viewport { get; set; }

    /// <summary>A bar that shows and sets the scroll along the view's main axis (down, or across for a horizontal-only view).</summary>
    public UIScrollbar? Scrollbar
    {
        get => scrollbar;
        set
        {
            if (scrollbar != null)
                scrollbar.ValueChanged -= OnScrollbar;
            scrollbar = value;
            if (scrollbar != null)
            {
                scrollbar.ValueChanged += OnScrollbar;
                ShowOnScrollbar();
            }
        }
    }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Reference pixels one wheel notch moves.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>Whether a released drag keeps moving and slows down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a fling keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Reference pixels between resting places (a row's height with its spacing); 0 rests anywhere.</summary>
    public float SnapStep { get; set; }

    /// <summary>Seconds an eased move (a snap, <see cref="ScrollTo"/>) takes.</summary>
    public float SnapSeconds { get; set; } = 0.25f;

    /// <summary>How far the content is scrolled, in reference pixels, within 0 and <see cref="MaxOffset"/>.</summary>
    public Vector2 Offset => offset;

    /// <summary>The farthest the content can scroll: how much larger than the viewport it is.</summary>
    public Vector2 MaxOffset
    {
        get
        {
            if (Content is null || ViewRect is not { } view)
                return Vector2.Zero;
            Loop?.UI.Canvases.LayOutNow(Content);
            var extra = Vector2.Max(Content.Size - view.Size, Vector2.Zero);
            return new Vector2(Horizontal ? extra.X : 0f, Vertical ? extra.Y : 0f);
        }
    }

    /// <summary>The scroll as a share of <see cref="MaxOffset"/>: 0 at the start (top, left), 1 at the end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            return new Vector2(max.X > 0f ? offset.X / max.X : 0f, max.Y > 0f ? offset.Y / max.Y : 0f);
        }
        set => SetOffset(value * MaxOffset);
    }

    /// <summary>The fling's speed, in reference pixels a second.</summary>
    public Vector2 Velocity => velocity;

    /// <summary>Whether a pointer is dragging the content.</summary>
    public bool IsDragging => dragging;

    /// <summary>Whether the content is easing towards a target.</summary>
    public bool IsEasing => easeTime >= 0f;

    /// <summary>Raised with the new offset whenever the content moves.</summary>
    public event Action<Vector2>? Scrolled;

    private UIRect? ViewRect => Viewport ?? GetComponent<UIRect>();

    /// <summary>Scrolls to <paramref name="target"/> (kept within range): eased when <paramref name="animate"/>, else at once.</summary>
    public void ScrollTo(Vector2 target, bool animate = true)
    {
        velocity = Vector2.Zero;
        target = Vector2.Clamp(target, Vector2.Zero, MaxOffset);
        if (!animate || SnapSeconds <= 0f)
        {
            easeTime = -1f;
            SetOffset(target);
            return;
        }

        easeFrom = offset;
        easeTo = target;
        easeSeconds = SnapSeconds;
        easeTime = 0f;
    }

    /// <summary>Stops any fling or eased move where the content is.</summary>
    public void StopMovement()
    {
        velocity = Vector2.Zero;
        easeTime = -1f;
    }

    /// <summary>Moves the content to <paramref name="target"/> at once (kept within range).</summary>
    public void SetOffset(Vector2 target)
    {
        var kept = Vector2.Clamp(target, Vector2.Zero, MaxOffset);
        if (Content is null)
            return;
        origin ??= Content.AnchoredPosition;
        if (kept == offset && Content.AnchoredPosition == origin.Value - kept)
            return;
        offset = kept;
        Content.AnchoredPosition = origin.Value - offset;
        ShowOnScrollbar();
        Scrolled?.Invoke(offset);
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        float delta = Time.UnscaledDelta;
        if (easeTime >= 0f)
        {
            easeTime += delta;
            float t = Math.Clamp(easeTime / easeSeconds, 0f, 1f);
            float eased = 1f - MathF.Pow(1f - t, 3f); // ease out: quick to start, gentle to land
            SetOffset(Vector2.Lerp(easeFrom, easeTo, eased));
            if (t >= 1f)
                easeTime = -1f;
            return;
        }

        if (dragging || velocity == Vector2.Zero)
            return;
        SetOffset(offset + (velocity * delta));
        velocity *= MathF.Pow(DecelerationRate, delta);
        var max = MaxOffset;
        if (offset.X <= 0f || offset.X >= max.X)
            velocity.X = 0f;
        if (offset.Y <= 0f || offset.Y >= max.Y)
            velocity.Y = 0f;
        if (velocity.Length() < RestSpeed)
        {
            velocity = Vector2.Zero;
            Snap();
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;
        StopMovement();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var move = -Along(pointer.Delta / Scale());
        SetOffset(offset + move);
        float delta = Time.UnscaledDelta;
        if (delta > 0f)
            velocity = Vector2.Lerp(velocity, move / delta, 0.5f);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        if (!Inertia || velocity.Length() < RestSpeed)
        {
            velocity = Vector2.Zero;
            Snap();
        }
    }

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        // The wheel turns away from the user to scroll up: towards the start.
        var notches = Vertical ? new Vector2(0f, -pointer.Scroll.Y) : new Vector2(-pointer.Scroll.Y, 0f);
        // Resting on rows, a notch moves one row.
        var target = (IsEasing ? easeTo : offset) + Along(notches * (SnapStep > 0f ? SnapStep : ScrollSensitivity));
        ScrollTo(SnapStep > 0f ? Snapped(target, Vector2.Zero) : target);
    }

    private void OnScrollbar(float value)
    {
        StopMovement();
        var max = MaxOffset;
        SetOffset(Vertical ? offset with { Y = value * max.Y } : offset with { X = value * max.X });
    }

    private void ShowOnScrollbar()
    {
        if (scrollbar is null || Content is null || ViewRect is not { } view)
            return;
        int axis = Vertical ? 1 : 0;
        float content = axis == 1 ? Content.Size.Y : Content.Size.X;
        float shown = axis == 1 ? view.Size.Y : view.Size.X;
        // A long list keeps a handle big enough to grab.
        scrollbar.Size = content > 0f ? Math.Clamp(shown / content, 0.08f, 1f) : 1f;
        scrollbar.SetValueWithoutNotify(axis == 1 ? NormalizedPosition.Y : NormalizedPosition.X);
    }

    private void Snap()
    {
        if (SnapStep > 0f)
            ScrollTo(Snapped(offset, Vector2.Zero));
    }

    // The nearest step, or the next one in the direction of travel.
    private Vector2 Snapped(Vector2 at, Vector2 travel)
    {
        static float Round(float v, float step, float dir) => (dir > 0 ? MathF.Ceiling(v / step) : dir < 0 ? MathF.Floor(v / step) : MathF.Round(v / step)) * step;
        return new Vector2(Round(at.X, SnapStep, travel.X), Round(at.Y, SnapStep, travel.Y));
    }

    private Vector2 Along(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    private float Scale() => Content is { LaidOutScale: > 0f } c ? c.LaidOutScale : 1f;
}
