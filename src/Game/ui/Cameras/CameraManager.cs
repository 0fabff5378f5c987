namespace UI.Cameras;

/// <summary>
/// The camera service on the persistent camera rig: reaches the main camera and its brain, raises virtual cameras
/// (optionally behind the closing bars) and fades the screen overlay. A new fade always cuts the running one.
/// </summary>
/// <remarks>
/// The overlay's fades and the bars run on real time, so a paused game (time scale 0) is never left behind a black
/// screen. A fade cut by another call does not run its completion callback; FadeIn and FadeOut take a second callback
/// for that case, so a caller that waits for its fade is always released.
/// </remarks>
public sealed class CameraManager : Component, ICameraManager
{
    public const int LivePriority = 100;
    public const int RestPriority = 0;
    public const float BarsMoveSeconds = 0.5f;
    public const float BarsHoldSeconds = 0.1f;

    private VirtualCamera? current;
    private Tween fade;
    private Tween barsSwitch;
    private Tween barsOpening;

    public required Camera RigCamera { get; init; }

    public required CameraBrain Brain { get; init; }

    public required CameraPipelineData PipelineData { get; init; }

    public required ScreenOverlay Overlay { get; init; }

    public required SceneObject AuxiliaryObject { get; init; }

    public Camera MainCamera => RigCamera;

    public VirtualCamera? ActiveVirtualCamera => Brain.ActiveVirtualCamera;

    public Transform RigTransform => Transform;

    /// <summary>The bars' resting heights (outside the view), set at the rig's first frame from the screen's height.</summary>
    public int UpperRestY { get; private set; }

    public int LowerRestY { get; private set; }

    /// <summary>Whether the fade overlay is shown (fading, or covering after a fade-in).</summary>
    public bool IsOverlayShown => FadeGroup.SceneObject.ActiveSelf;

    /// <summary>How much the overlay covers the view: 0 clear, 1 black.</summary>
    public float OverlayAlpha => FadeGroup.Alpha;

    private CanvasGroup FadeGroup => Overlay.Fade ?? throw new InvalidOperationException($"The overlay has no fade; build it with {nameof(ScreenOverlay)}.{nameof(ScreenOverlay.Build)}.");

    private CinematicBars Bars => Overlay.Bars ?? throw new InvalidOperationException($"The overlay has no bars; build it with {nameof(ScreenOverlay)}.{nameof(ScreenOverlay.Build)}.");

    // The rig's own keeper has taken it out of the scene it was built in.
    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }

    // The bars rest just outside the view of the screen the rig first sees; the overlay's pixels are the screen's.
    protected override void Start()
    {
        if (!fade.IsActive)
            HideOverlay();
        var screen = EngineLoop.Current?.Backend.Window.Size ?? Overlay.Canvas?.ReferenceSize ?? default;
        int height = (int)screen.Y;
        if (Overlay.Canvas is { } canvas)
            canvas.ReferenceSize = screen;
        Bars.BarHeight = height;
        Bars.UpperY = height;
        Bars.LowerY = height;
        UpperRestY = height / 2;
        LowerRestY = height / -2;
        Bars.UpperY = UpperRestY;
        Bars.LowerY = LowerRestY;
    }

    public void AddToCameraStack(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        PipelineData.CameraStack.Add(camera);
    }

    public CameraBlend GetDefaultBlend() => Brain.DefaultBlend;

    public void SetClearFlags(CameraClearFlags clearFlag) => RigCamera.ClearFlags = clearFlag;

    public void SetBackgroundColor(Colour color) => RigCamera.Background = color;

    public void SetDefaultBlend(CameraBlendStyle style, float time) => Brain.DefaultBlend = new CameraBlend(style, time);

    public void SetDefaultBlend(CameraBlend blend) => Brain.DefaultBlend = blend;

    public void SetProjection(CameraProjection mode) => RigCamera.Orthographic = mode == CameraProjection.Orthographic;

    public void SetRendererIndex(int index) => PipelineData.RendererIndex = index;

    public void SwitchToVirtualCamera(VirtualCamera virtualCamera, Action? onComplete = null, bool fadeOut = false)
    {
        ArgumentNullException.ThrowIfNull(virtualCamera);
        if (!fadeOut)
        {
            ActivateVirtualCamera(virtualCamera);
            onComplete?.Invoke();
            return;
        }

        // A switch still behind the bars finishes first, so both cameras are raised in the order asked.
        barsSwitch.Kill(complete: true);
        barsOpening.Kill();
        barsSwitch = Tweens.Sequence()
            .Append(MoveBars(0f, 0f))
            .AppendInterval(BarsHoldSeconds)
            .AppendCallback(() => ActivateVirtualCamera(virtualCamera))
            .AppendInterval(BarsHoldSeconds)
            .OnComplete(() =>
            {
                barsOpening = MoveBars(UpperRestY, LowerRestY);
                onComplete?.Invoke();
            })
            .UsingUnscaledTime()
            .LinkTo(Overlay.SceneObject);
    }

    public void SetAuxiliaryObjectActive(bool isActive) => AuxiliaryObject.SetActive(isActive);

    public void FadeInOut(float duration, Action? fadedIn = null, Action? fadedOut = null)
    {
        var group = StartFade(0f);
        fade = Tweens.Sequence()
            .Append(group.FadeTo(1f, Seconds(duration)))
            .AppendCallback(() => fadedIn?.Invoke())
            .Append(group.FadeTo(0f, Seconds(duration)))
            .OnComplete(() =>
            {
                HideOverlay();
                fadedOut?.Invoke();
            })
            .UsingUnscaledTime()
            .LinkTo(group.SceneObject);
    }

    public void FadeIn(float fadeDuration, Action? onComplete = null, Action? onCut = null)
    {
        var group = StartFade(0f);
        fade = Cuttable(group, group.FadeTo(1f, Seconds(fadeDuration)), () => onComplete?.Invoke(), onCut);
    }

    public void FadeOut(float fadeDuration, Action? onComplete = null, Action? onCut = null)
    {
        var group = StartFade(null);
        fade = Cuttable(group, group.FadeTo(0f, Seconds(fadeDuration)), () =>
        {
            HideOverlay();
            onComplete?.Invoke();
        }, onCut);
    }

    private void ActivateVirtualCamera(VirtualCamera camera)
    {
        if (current != null)
            current.Priority = RestPriority;
        current = camera;
        camera.Priority = LivePriority;
    }

    private Sequence MoveBars(float upperY, float lowerY)
    {
        var bars = Bars;
        return Tweens.Sequence()
            .Append(Tweens.To(() => bars.UpperY, y => bars.UpperY = y, upperY, BarsMoveSeconds))
            .Join(Tweens.To(() => bars.LowerY, y => bars.LowerY = y, lowerY, BarsMoveSeconds))
            .UsingUnscaledTime()
            .LinkTo(bars.SceneObject);
    }

    // Every fade call first cuts the one running, without its callbacks.
    private CanvasGroup StartFade(float? alpha)
    {
        fade.Kill();
        var group = FadeGroup;
        group.SceneObject.SetActive(true);
        if (alpha is float start)
            group.Alpha = start;
        return group;
    }

    private static Tween Cuttable(CanvasGroup group, Tween tween, Action onComplete, Action? onCut)
    {
        bool completed = false;
        return Tweens.Sequence()
            .Append(tween)
            .OnComplete(() =>
            {
                completed = true;
                onComplete();
            })
            .OnKill(() =>
            {
                // Posted, so a caller released by the cut cannot start a fade inside the call that is cutting it.
                if (!completed && onCut is not null)
                    Post(onCut);
            })
            .UsingUnscaledTime()
            .LinkTo(group.SceneObject);
    }

    private static void Post(Action action)
    {
        if (EngineLoop.Current is { } loop)
            loop.Context.Post(_ => action(), null);
        else
            action();
    }

    private void HideOverlay() => FadeGroup.SceneObject.SetActive(false);

    // Durations come from content (graph blackboards); a negative or broken one fades at once instead of failing.
    private static float Seconds(float duration) => float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
}
