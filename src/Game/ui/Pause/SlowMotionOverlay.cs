using Managers;
using UI.Widgets;

namespace UI;

/// <summary>
/// The popup shown while slow motion is on: a fill that drains over the slow-motion duration and hides the popup
/// when it runs out, or at once when slow motion ends. A game pause freezes the fill.
/// </summary>
public sealed class SlowMotionOverlay : ActivatedPanel, IPausable, ISlowMotionListener
{
    private IFillImage? fill;
    private readonly PausableTween fillTween = new();
    private bool listening;

    public override UIKind Kind => UIKind.Popup;

    public override string Id => SlowMotionService.OverlayId;

    public bool IsPaused
    {
        get => fillTween.IsPaused;
        set => fillTween.IsPaused = value;
    }

    /// <summary>The fill's share now, 0..1.</summary>
    public float Fill => fill?.FillAmount ?? 0f;

    public void Bind(IFillImage fillImage)
    {
        ArgumentNullException.ThrowIfNull(fillImage);
        fill = fillImage;
        fill.FillAmount = 1f;
    }

    /// <summary>Starts following the slow-motion service: it opens the overlay through the UI service as slow motion begins and closes it as it ends.</summary>
    public override void Initialize()
    {
        if (listening)
            return;
        listening = true;
        RegisterSlowMotion();
        SlowMotionService.Began += OnBegan;
        SlowMotionService.Ended += OnEnded;
    }

    public override void Show()
    {
        RegisterPausable();
        base.Show();
        fillTween.Kill();
        if (fill is null)
            return;
        var target = fill;
        fillTween.Run(Tweens.To(() => target.FillAmount, v => target.FillAmount = v, 0f, Math.Max(0f, SlowMotionService.Duration))
            .WithEase(Ease.Linear)
            .LinkTo(SceneObject)
            .OnComplete(() =>
            {
                fillTween.Forget(); // it has ended; Hide has nothing to kill
                Hide();
            }));
    }

    /// <summary>Hides the overlay and resets the fill; a hidden overlay is left alone, so ending slow motion after the fill ran out raises nothing twice.</summary>
    public override void Hide()
    {
        if (!IsOpen)
            return;
        UnregisterPausable();
        fillTween.Kill();
        if (fill != null)
            fill.FillAmount = 1f;
        RaiseHidden();
        SceneObject.SetActive(false);
    }

    public void OnPause() => fillTween.Pause();

    public void OnUnpause() => fillTween.Play();

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale)
    {
    }

    // Completing the fill hides the overlay.
    public void OnSlowMotionEnd() => fillTween.Complete();

    protected override void OnDestroy()
    {
        fillTween.Kill();
        UnregisterPausable();
        if (!listening)
            return;
        UnregisterSlowMotion();
        SlowMotionService.Began -= OnBegan;
        SlowMotionService.Ended -= OnEnded;
    }

    private static void OnBegan() => WithManager(ui => ui.OpenUI(SlowMotionService.OverlayId));

    private static void OnEnded() => WithManager(ui => ui.CloseUI(SlowMotionService.OverlayId));

    private static void WithManager(Action<IUIManager> act)
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(SlowMotionService.OverlayId))
            act(ui);
    }
}
