namespace Varlone;

/// <summary>
/// A ring of <see cref="Slide"/>s side by side that slides as a whole to the next, the previous or a chosen slide
/// (the shorter way, controls held meanwhile), optionally advancing by itself every <see cref="autoDelay"/> seconds.
/// </summary>
public sealed class SlideShow : Component
{
    public Slide[] slides = [];
    public Slide? current;
    public bool useSlideWidths = true;
    public bool autoPlay;
    public float autoDelay = 3f;
    public float speed = 1000f;
    public EaseAnim ease = EaseAnim.EaseLinear;

    private Varlo.SlideShow? core;

    /// <summary>The slide shown now.</summary>
    public Slide? Current => core?.currentSlide is { } shown ? slides.FirstOrDefault(s => s.Core == shown) : current;

    public int Count => slides.Length;

    public bool IsMoving => core?.IsMoving ?? false;

    public int AutoSteps => core?.AutoSteps ?? 0;

    protected override void Awake()
    {
        core = GetComponent<Varlo.SlideShow>() ?? SceneObject.AddComponent(new Varlo.SlideShow());
        core.slides = [.. slides.Select(s => s.Core)];
        core.currentSlide = current?.Core;
        Sync();
    }

    protected override void Start()
    {
        if (slides.Length <= 1)
            return;
        for (int i = 0; i < slides.Length; i++)
        {
            slides[i].Prev = slides[(i + slides.Length - 1) % slides.Length];
            slides[i].Next = slides[(i + 1) % slides.Length];
        }
    }

    // Settings changed in the editor reach the ring before its next step.
    protected override void Update() => Sync();

    public void Next() => core?.ShowNext();

    public void Prev() => core?.ShowPrev();

    public void MoveTo(Slide? slide) => core?.SwitchTo(slide?.Core);

    public void SetInteractable(bool activity) => core?.SetControlsActivity(activity);

    private void Sync()
    {
        if (core is null)
            return;
        core.useSlideWidths = useSlideWidths;
        core.autoSlide = autoPlay;
        core.autoSlideInterval = autoDelay;
        core.speed = speed;
        core.ease = (Varlo.EaseKind)ease;
    }
}
