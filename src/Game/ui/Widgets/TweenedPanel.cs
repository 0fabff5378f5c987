namespace UI.Widgets;

/// <summary>
/// A panel shown and hidden through a short tween: a fade of its canvas group, optionally with a slide between two
/// anchored positions. <see cref="Show"/> and <see cref="Hide"/> are awaitable; a transition started while another
/// runs finishes that one at once (its awaiters see a cancellation) and starts from its end state.
/// </summary>
public class TweenedPanel : Component
{
    private Sequence sequence;
    private CancellationTokenSource? transition;

    public bool ShowOnStart { get; set; }

    /// <summary>The faded group; its object is the panel's root.</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    public float Duration { get; set; } = 0.3f;

    public Ease FadeEase { get; set; } = Ease.InOutSine;

    public bool Slide { get; set; }

    public Vector2 ShownPosition { get; set; }

    public Vector2 HiddenPosition { get; set; }

    public Ease MoveEase { get; set; } = Ease.InOutSine;

    public SceneObject? Root { get; private set; }

    public UIRect? RectTransform { get; private set; }

    public bool IsShown { get; private set; }

    public bool IsInitialized { get; private set; }

    public event Action? Showing;

    public event Action? Hiding;

    /// <summary>Shows the panel after <paramref name="delay"/> seconds; the root is active at once, transparent until the fade.</summary>
    public Task Show(float delay = 0f)
    {
        Initialize();
        // Cancelled before the running sequence is completed, so its awaiters see the cut, not a finish.
        transition?.Cancel();
        sequence.Complete();
        IsShown = true;
        Showing?.Invoke();
        Root?.SetActive(true);
        var built = Tweens.Sequence();
        if (delay > 0f)
            built.AppendInterval(delay);
        if (CanvasGroup != null)
            built.Append(CanvasGroup.FadeTo(1f, Duration).WithEase(FadeEase).LinkTo(CanvasGroup.SceneObject));
        if (Slide && RectTransform != null)
            built.Join(RectTransform.AnchoredMoveTo(ShownPosition, Duration).WithEase(MoveEase));
        return Run(built);
    }

    /// <summary>Hides the panel after <paramref name="delay"/> seconds; the root goes inactive when the fade ends.</summary>
    public Task Hide(float delay = 0f)
    {
        transition?.Cancel();
        sequence.Complete();
        Hiding?.Invoke();
        var built = Tweens.Sequence();
        if (delay > 0f)
            built.AppendInterval(delay);
        if (CanvasGroup != null)
            built.Append(CanvasGroup.FadeTo(0f, Duration).WithEase(FadeEase).LinkTo(CanvasGroup.SceneObject).OnComplete(() => Root?.SetActive(false)));
        if (Slide && RectTransform != null)
            built.Join(RectTransform.AnchoredMoveTo(HiddenPosition, Duration).WithEase(MoveEase));
        built.OnComplete(() => IsShown = false).LinkTo(SceneObject);
        return Run(built);
    }

    /// <summary>Draws the panel above its siblings.</summary>
    public void BringToFront() => Root?.Transform.SetAsLastSibling();

    /// <summary>Runs once, when the panel is created or first shown: transparent, inactive and at the hidden position.</summary>
    protected virtual void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        if (CanvasGroup is null)
            return;
        CanvasGroup.Alpha = 0f;
        Root = CanvasGroup.SceneObject;
        RectTransform = Root.GetComponent<UIRect>();
        Root.SetActive(false);
        if (Slide && RectTransform != null)
            Place(RectTransform, HiddenPosition);
    }

    protected override void Awake() => Initialize();

    protected override void Start()
    {
        if (ShowOnStart)
            Show().Forget($"showing {SceneObject.Name}");
    }

    protected override void OnDestroy()
    {
        sequence.Kill();
        transition?.Cancel();
    }

    // The awaitable ends on the loop: when the sequence ends (completed or killed), or as cancelled by the next transition.
    private Task Run(Sequence built)
    {
        sequence = built;
        transition = new CancellationTokenSource();
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var token = transition.Token;
        token.Register(() => ended.TrySetCanceled(token));
        built.OnKill(() => ended.TrySetResult());
        if (!built.IsActive)
            ended.TrySetResult();
        return ended.Task;
    }

    private static void Place(UIRect rect, Vector2 position)
    {
        var size = rect.OffsetMax - rect.OffsetMin;
        rect.OffsetMin = position - (size / 2);
        rect.OffsetMax = position + (size / 2);
    }
}
