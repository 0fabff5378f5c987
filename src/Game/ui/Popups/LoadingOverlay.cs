using Managers;
using UI.Widgets;
using TimeSave;

namespace UI;

/// <summary>
/// A full-screen curtain with a fading image. It follows the game's pause (a fade freezes while paused) and gets
/// out of the way as soon as the scene loader starts a load, whose own loading screen then takes over.
/// </summary>
public sealed class LoadingOverlay : ActivatedPanel, IPausable
{
    private UIImage? image;
    private readonly PausableTween fade = new();
    private ISceneLoader? loader;

    public override UIKind Kind => UIKind.Popup;

    public override string Id => UIIds.LoadingOverlay;

    /// <summary>Seconds each fade takes.</summary>
    public float FadeDuration { get; set; } = 0.3f;

    public bool IsPaused
    {
        get => fade.IsPaused;
        set => fade.IsPaused = value;
    }

    /// <summary>The faded image's alpha now, 0..1.</summary>
    public float ImageAlpha => image is null ? 0f : image.Colour.A / 255f;

    public void Bind(UIImage fadeImage)
    {
        ArgumentNullException.ThrowIfNull(fadeImage);
        image = fadeImage;
    }

    /// <summary>Starts listening to the scene loader, closed or open: any load start closes the overlay.</summary>
    public override void Initialize()
    {
        if (loader != null)
            return;
        loader = ServiceLocator.Get<ISceneLoader>();
        if (loader != null)
            loader.LoadingStarted += OnLoadingStarted;
    }

    public void FadeIn(Action? onComplete = null) => StartFade(0f, 1f, onComplete);

    public void FadeOut(Action? onComplete = null) => StartFade(1f, 0f, onComplete);

    public override void Show()
    {
        RegisterPausable();
        RaiseShown();
        SceneObject.SetActive(true);
    }

    public override void Hide()
    {
        UnregisterPausable();
        RaiseHidden();
        SceneObject.SetActive(false);
    }

    public void OnPause() => fade.Pause();

    public void OnUnpause() => fade.Play();

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    protected override void OnEnable() => RegisterPausable();

    protected override void OnDisable() => UnregisterPausable();

    protected override void OnDestroy()
    {
        if (loader != null)
            loader.LoadingStarted -= OnLoadingStarted;
    }

    private void OnLoadingStarted(bool showLoadingScreen) => Hide();

    private void StartFade(float from, float to, Action? onComplete)
    {
        if (image is null)
            return;
        fade.Kill();
        image.Colour = image.Colour with { A = (byte)(from * 255) };
        var tween = fade.Run(image.FadeTo(to, FadeDuration).LinkTo(image.SceneObject));
        if (onComplete != null)
            tween.OnComplete(onComplete);
    }
}
