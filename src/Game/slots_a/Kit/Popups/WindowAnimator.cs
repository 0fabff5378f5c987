namespace Varlo;

/// <summary>
/// Shows a window with its in animation and hides it with its out animation: a fade of panel and background, a move
/// of the panel to or from a side of the window, or a scale of the panel about a pivot. Every animation is a tween on
/// this object, cancelled without its end step when the window is destroyed.
/// </summary>
public sealed partial class WindowAnimator : Component
{
    public WindowAnimationSettings? settings;
    public UIRect? background;
    public UIRect? panel;
    public UIRect? targetRect;

    private bool initialised;
    private AlphaGroup? alphaGroup;
    private Vector3 savedPosition;

    public Action? onShown;

    public Action? onHidden;

    /// <summary>The window's own rectangle, whose edges the moves and placements measure from.</summary>
    public UIRect? WindowRect => SceneObject.GetComponent<UIRect>();

    protected override void OnDestroy() => SimpleTween.Cancel(SceneObject, false);

    public void Show(float tweenDelay, Action? completeCallBack)
    {
        if (!Prepare(completeCallBack))
            return;
        var s = settings!; // Prepare supplies a default record
        SetShown(targetRect, true);
        SetShown(panel, true);
        SetShown(background, true);
        switch (s.inAnimation)
        {
            case WindowAnimationKind.Move:
                MoveIn(tweenDelay, s.inMove?.time ?? 0f, s.inEase, completeCallBack);
                break;
            case WindowAnimationKind.Scale:
                ScaleIn(tweenDelay, s.inScale?.time ?? 0f, s.inEase, completeCallBack);
                break;
            default:
                FadeIn(tweenDelay, s.inAlpha.time, s.inEase, completeCallBack);
                break;
        }
    }

    public void Hide(float tweenDelay, Action? completeCallBack)
    {
        if (!Prepare(completeCallBack))
            return;
        var s = settings!; // Prepare supplies a default record
        switch (s.outAnimation)
        {
            case WindowAnimationKind.Move:
                MoveOut(tweenDelay, s.outMove?.time ?? 0f, s.outEase, completeCallBack);
                break;
            case WindowAnimationKind.Scale:
                ScaleOut(tweenDelay, s.outScale?.time ?? 0f, s.outEase, completeCallBack);
                break;
            default:
                FadeOut(tweenDelay, s.outAlpha.time, s.outEase, completeCallBack);
                break;
        }
    }

    public void RestoreAlpha()
    {
        if (initialised)
            alphaGroup?.Restore();
    }

    public void FadeIn(float tweenDelay, float tweenTime, EaseKind ease, Action? completeCallBack)
    {
        var group = alphaGroup;
        group?.SetAlpha(0f);
        SimpleTween.Value(SceneObject, 0f, 1f, tweenTime)
            .SetDelay(tweenDelay)
            .SetEase(ease)
            .SetOnUpdate((float v) => group?.MultiplyAlpha(v))
            .AddCompleteCallBack(() => Shown(completeCallBack));
    }

    public void FadeOut(float tweenDelay, float tweenTime, EaseKind ease, Action? completeCallBack)
    {
        var group = alphaGroup;
        group?.SetActive(true);
        SimpleTween.Value(SceneObject, 1f, 0f, tweenTime)
            .SetDelay(tweenDelay)
            .SetEase(ease)
            .SetOnUpdate((float v) => group?.MultiplyAlpha(v))
            .AddCompleteCallBack(() =>
            {
                group?.SetActive(false);
                SetShown(targetRect, false);
                Hidden(completeCallBack);
            });
    }

    // A window with neither panel nor background completes at once; otherwise the fade group and settings exist after.
    private bool Prepare(Action? completeCallBack)
    {
        if (panel is null && background is null)
        {
            completeCallBack?.Invoke();
            return false;
        }

        if (!initialised)
        {
            var group = background != null ? new AlphaGroup(background.SceneObject) : null;
            if (panel != null)
            {
                var own = new AlphaGroup(panel.SceneObject);
                if (group is null)
                    group = own;
                else
                    group.Merge(own);
            }

            alphaGroup = group;
            initialised = true;
        }

        settings ??= new WindowAnimationSettings();
        return true;
    }

    private void Shown(Action? completeCallBack)
    {
        completeCallBack?.Invoke();
        onShown?.Invoke();
    }

    private void Hidden(Action? completeCallBack)
    {
        completeCallBack?.Invoke();
        onHidden?.Invoke();
    }

    private static void SetShown(UIRect? rect, bool shown)
    {
        if (rect is { IsDestroyed: false })
            rect.SceneObject.SetActive(shown);
    }
}
