namespace Varlo;

/// <summary>
/// A ring of <see cref="Slide"/>s side by side, moved as a whole so another slide comes to the current one's place:
/// previous and next, a jump to any slide along the shorter way (the show's controls held while it runs), marks that
/// follow the current slide and an optional automatic advance.
/// </summary>
public sealed class SlideShow : Component
{
    private const float AutoSlideStartDelay = 0.5f;

    public Slide[] slides = [];
    public Slide? currentSlide;
    public bool useSlideWidths = true;
    public bool autoSlide;
    public float autoSlideInterval = 3f;
    public float speed = 1000f;
    public EaseKind ease = EaseKind.EaseLinear;

    private UIRect? rect;
    private int count;
    private bool isMoving;
    // A turn's target and the slides still moving to it, with the callbacks made once: a turn makes no closure.
    private Slide? stepTarget;
    private int stillMoving;
    private Action? slideArrived;
    private Func<bool>? stopped;

    public int Count => count;

    /// <summary>How many automatic advances have run.</summary>
    public int AutoSteps { get; private set; }

    public bool IsMoving => isMoving;

    /// <summary>A rectangle's width: its fixed size, or its laid-out one when stretched.</summary>
    public static float WidthOf(UIRect rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return rect.AnchorMin.X == rect.AnchorMax.X ? rect.SizeDelta.X : rect.Size.X;
    }

    protected override void Start()
    {
        rect = GetComponent<UIRect>();
        count = slides.Length;
        if (count <= 1)
            return;
        for (int i = 0; i < count; i++)
        {
            slides[i].Prev = slides[(i + count - 1) % count];
            slides[i].Next = slides[(i + 1) % count];
        }

        if (currentSlide is null)
        {
            currentSlide = slides[0];
            ActivateSlides();
        }

        SetNavi();
        SetAnchoredPositions(currentSlide, count - 1, true);
        AutoSlideAsync(DestroyCancellation).Forget("advancing a slide show");
    }

    public void ActivateSlides()
    {
        foreach (var slide in slides)
            slide?.Activate(slide == currentSlide);
    }

    public void SetNavi()
    {
        foreach (var slide in slides)
            slide?.naviMark?.SetActive(slide == currentSlide);
    }

    public void SetAnchoredPositions(Slide? slide, int count, bool after)
    {
        float w = rect is null ? 0f : WidthOf(rect);
        var from = slide;
        for (int i = 0; i < count && from is not null; i++)
        {
            var s = after ? from.Next : from.Prev;
            if (s is null)
                return;
            var neighbour = after ? s.Prev : s.Next;
            float gap = useSlideWidths ? (s.SlideRT is null || neighbour is null ? 0f : (s.Width + neighbour.Width) / 2f) : w;
            var r = from.AnchoredPosition;
            s.SetAnchoredPosition(new Vector2(after ? r.X + gap : r.X - gap, r.Y));
            from = s;
        }
    }

    public void ShowPrev()
    {
        if (currentSlide?.Prev is { } prev)
            SwitchTo(prev);
    }

    public void ShowNext()
    {
        if (currentSlide?.Next is { } next)
            SwitchTo(next);
    }

    public void SwitchTo(Slide? slide)
    {
        if (isMoving || slide is null || slide == currentSlide || currentSlide is null)
            return;
        int steps = count;
        Slide? forward = currentSlide, backward = currentSlide;
        for (int k = 1; k <= count; k++)
        {
            forward = forward?.Next;
            backward = backward?.Prev;
            if (forward == slide)
            {
                steps = k;
                break;
            }

            if (backward == slide)
            {
                steps = -k;
                break;
            }
        }

        Log.Info(steps.ToString(CultureInfo.InvariantCulture));
        if (steps == count)
            return;
        SetControlsActivity(false);
        MoveAsync(Math.Abs(steps), steps > 0, () => SetControlsActivity(true), DestroyCancellation).Forget("moving a slide show");
    }

    /// <summary>Holds or frees every button, toggle and input field under the show.</summary>
    public void SetControlsActivity(bool activity)
    {
        foreach (var control in SceneObject.GetComponentsInChildren<Selectable>(includeInactive: true))
        {
            if (control is UIButton or UIToggle or UIInputField)
                control.Interactable = activity;
        }
    }

    private async Task MoveAsync(int n, bool forward, Action? completeCallBack, CancellationToken cancel)
    {
        if (isMoving || n < 1)
        {
            completeCallBack?.Invoke();
            return;
        }

        for (int i = 0; i < n; i++)
            await StepAsync(forward, i == n - 1 ? ease : EaseKind.EaseLinear, cancel);
        completeCallBack?.Invoke();
    }

    private async Task StepAsync(bool forward, EaseKind stepEase, CancellationToken cancel)
    {
        if (BeginStep(forward, stepEase))
            await Wait.Until(stopped!, cancel); // made by the step begun
    }

    // Starts every slide's move at once; the last to arrive makes the target the current slide.
    private bool BeginStep(bool forward, EaseKind stepEase)
    {
        if (isMoving || currentSlide is not { } current)
            return false;
        isMoving = true;
        SetAnchoredPositions(current, count - 1, forward);
        var target = (forward ? current.Next : current.Prev) ?? current;
        var d = current.AnchoredPosition - target.AnchoredPosition;
        float time = speed > 0f ? d.Length() / speed : 0f;
        stopped ??= () => !isMoving;
        slideArrived ??= SlideArrived;
        stepTarget = target;
        stillMoving = slides.Length;
        if (stillMoving == 0)
            Arrive();
        foreach (var slide in slides)
            slide.MoveBy(d, time, 0f, stepEase, slideArrived);
        return true;
    }

    private void SlideArrived()
    {
        if (--stillMoving == 0)
            Arrive();
    }

    private void Arrive()
    {
        isMoving = false;
        currentSlide = stepTarget;
        SetNavi();
        ActivateSlides();
    }

    private async Task AutoSlideAsync(CancellationToken cancel)
    {
        await Wait.Seconds(AutoSlideStartDelay, cancel);
        while (!cancel.IsCancellationRequested)
        {
            if (!autoSlide)
            {
                // One wait while the show is turned by hand, not a new one every frame.
                await Wait.Until(() => autoSlide, cancel);
                continue;
            }

            await Wait.Seconds(autoSlideInterval, cancel);
            if (BeginStep(true, ease))
                await Wait.Until(stopped!, cancel); // made by the step begun
            AutoSteps++;
            await Wait.NextFrame(cancel);
        }
    }
}
