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
    // A step's target and the slides still moving to it, with its callback made once: a turn makes no object.
    private Slide? stepTarget;
    private int stillMoving;
    private Action? slideArrived;
    // A turn by hand, its controls held while it runs: the steps after the one moving and their way.
    private int stepsLeft;
    private bool turnForward;
    private bool turning;
    private readonly List<Selectable> controls = [];
    // The automatic advance, stepped after each frame's updates: what it waits for, and from which frame and time.
    private AutoWait auto;
    private long autoFrame;
    private double autoDue;

    private enum AutoWait
    {
        None,
        Start,
        Enabled,
        Pause,
        Arrival,
        Frame,
    }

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
        WaitFor(AutoWait.Start, AutoSlideStartDelay);
    }

    // The steps of a turn and of the automatic advance go on here, after the frame's updates have moved the slides.
    protected override void LateUpdate()
    {
        if (turning && !isMoving)
            TurnOn();
        if (auto != AutoWait.None && Time.FrameCount >= autoFrame)
            AutoOn();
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

        if (steps == count)
            return;
        SetControlsActivity(false);
        (turning, stepsLeft, turnForward) = (true, Math.Abs(steps), steps > 0);
        TurnOn();
    }

    /// <summary>Holds or frees every button, toggle and input field under the show.</summary>
    public void SetControlsActivity(bool activity)
    {
        SceneObject.GetComponentsInChildren(controls, includeInactive: true);
        for (int i = 0; i < controls.Count; i++)
        {
            if (controls[i] is UIButton or UIToggle or UIInputField)
                controls[i].Interactable = activity;
        }

        controls.Clear();
    }

    // The turn's next step, the last one eased; after the last the controls are free again.
    private void TurnOn()
    {
        if (stepsLeft == 0)
        {
            turning = false;
            SetControlsActivity(true);
            return;
        }

        stepsLeft--;
        BeginStep(turnForward, stepsLeft == 0 ? ease : EaseKind.EaseLinear);
    }

    // The advance's waits, each at the earliest in the frame after the one that began it: a start delay, then while
    // turned on a pause, its step and a frame after the step's arrival, round again.
    private void AutoOn()
    {
        switch (auto)
        {
            case AutoWait.Start when Time.SinceStart >= autoDue - 1e-5:
                Top();
                break;
            case AutoWait.Frame:
                Top();
                break;
            case AutoWait.Enabled when autoSlide:
                Top();
                break;
            case AutoWait.Pause when Time.SinceStart >= autoDue - 1e-5:
                if (BeginStep(true, ease))
                {
                    WaitFor(AutoWait.Arrival, 0f);
                    break;
                }

                AutoSteps++; // the show was moving by hand: the pause counts as a step all the same
                WaitFor(AutoWait.Frame, 0f);
                break;
            case AutoWait.Arrival when !isMoving:
                AutoSteps++;
                WaitFor(AutoWait.Frame, 0f);
                break;
        }

        void Top() => WaitFor(autoSlide ? AutoWait.Pause : AutoWait.Enabled, autoSlide ? autoSlideInterval : 0f);
    }

    private void WaitFor(AutoWait wait, float seconds)
    {
        auto = wait;
        autoFrame = Time.FrameCount + 1;
        autoDue = Time.SinceStart + Math.Max(0f, seconds);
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
}
